/*
 * Tests the program store together with its slot window, through restarts of the player. Programs
 * are loaded into the ladder, saved by clicks or by BuildPreset, and compared cell by cell with
 * what comes back. Files written straight to the data folder bring in old, foreign or unreadable
 * content, which takes effect on the next load or restart. The last tests cover tutorials and
 * authored answers, which are read from files of their own.
 */
using System.Globalization;
using Ladrune.Ladder;
using Ladrune.Ladder.Cells;
using Ladrune.Ladder.Editor;
using Ladrune.Ladder.Editor.Files;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Ladder.Editor;

public sealed class ProgramStoreTests : IDisposable
{
    /// <summary>
    /// Meant to exercise each kind of record with varied operands: unset tags, negative and
    /// fractional constants, and the highest words and bits such as B:31.15.
    /// </summary>
    static readonly string[] EveryElement =
    [
        "(I:0.0 /I:1.15 | ^O:0.0 !B:31.15) T:0.DN (T:1.TT | C:15.DN) -> ONO O:1.15",
        "( | /I:0.1) ^I:0.2 !I:0.3 ? -> ONC B:0.1",
        "EQU(T:0.ACC, 2.5) -> OLT O:0.1",
        "NEQ(-0.25, C:5.PRE) -> OUL O:0.1",
        "LES(AI:14, AO:0) -> TON T:0 60",
        "LEQ(B:3, F:14) -> TOF T:1 2",
        "GRT(B:0.1, 0) -> RTO T:2 3",
        "GEQ(?, ?) -> CTU C:0 3",
        "LIM(1.5, AI:0, 7.25) -> CTD C:15 -2",
        .. "ADD SUB MUL DIV XPY AND OR XOR".Split(' ').Select(name => $"-> {name} F:0 1.5 AO:1"),
        "-> MOV 40.5 T:0.PRE",
        "-> NOT 5 AO:2",
        "-> COP F:0 F:5 3",
        "-> CLR C:0.ACC",
        "-> FLL F:0 F:5 3",
        "-> FLL 2.5 B:1 4",
        "-> BSL B:1",
        "-> BSR B:2",
    ];

    readonly Player player = new();

    /// <summary>
    /// A restart or a newly provided store replaces the instance, so it is looked up at each use.
    /// </summary>
    static SaveSystemPLC Store => SaveSystemPLC.Instance;

    string UserFile => Path.Combine(player.DataFolder, "PLC_Exercise_Configuration.dat");

    public void Dispose() => player.Dispose();

    [Fact]
    public void Every_element_and_operand_survives_a_restart_with_decimal_commas_in_force()
    {
        // Compiled before the culture changes, so the expected cells do not depend on it.
        var program = LadderNotation.Compile(string.Join('\n', EveryElement));
        player.Play("scenario 25");
        // A device that writes 1.5 as 1,5 would spoil constants kept as text if they were
        // formatted or parsed by the current culture. Both saving and loading happen under this
        // setting.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        Store.LoadPreset(program);
        player.Play("click save-load\nclick slot-19\nclick slot-save\nrestart\nscenario 25");

        Store.LoadPreset(25, From.Configuration);

        // Empty cells are compared as well, since a compiled rung lists them just as a saved one
        // does.
        Assert.Equal(Cells(program), Cells(SaveSystemPLC.BuildPreset("")));
    }

    [Fact]
    public void A_branch_under_a_comparison_in_column_5_survives_saving_and_loading()
    {
        Base_SavedCell[] wanted =
        [
            new ComparisionSavedCell(5, CasillaElemento.EQU, "F:1", 0, "", 7),
            new BasicSavedCell(Base_SavedCell.BranchOffset + 5, CasillaElemento.INC, "I:0.3"),
        ];
        player.Play("scenario 25");
        Store.LoadPreset(new SavedPreset("") { lines = [new() { cells = [.. wanted] }] });

        // The ladder is saved and loaded once more before the check, so a branch that shows on the
        // first load but is lost in the saved form is caught.
        Store.LoadPreset(SaveSystemPLC.BuildPreset(""));

        // Looks only for wanted cells that went missing, because the saved line also contains the
        // empty ones.
        Assert.Empty(wanted.Except(SaveSystemPLC.BuildPreset("").lines[0].cells));
    }

    [Theory]
    [InlineData("Spanish", "28/12/2026")]
    [InlineData("English", "Dec 28, 2026")]
    public void A_slot_shows_its_date_as_the_interface_language_writes_dates_whatever_the_device(string language, string date)
    {
        // The device pattern would give 2026.12.28, which must not appear in either language.
        CultureInfo.CurrentCulture = new("") { DateTimeFormat = { ShortDatePattern = "yyyy.MM.dd" } };
        SavedPreset saved = new("Old") { saveDate = new(2026, 12, 28) };
        File.WriteAllBytes(UserFile, ProgramEncoder.Encode(new(0) { presets = [saved] }));

        // The language changes while the slot window is open, so dates already drawn have to be
        // written anew.
        player.Play($"restart\nscenario 25\nclick save-load\nlanguage {language}\nsee \"{date}\"\nunseen \"2026.12.28\"");
    }

    [Fact]
    public void A_file_that_names_another_path_is_saved_under_the_fixed_name_and_its_null_slot_loads_empty()
    {
        File.WriteAllBytes(UserFile, ProgramEncoder.Encode(new(0) { configurationName = "../x", presets = [null] }));
        // Saving to slot 1 leaves slot 0 null, shown as "N/A". Loading that slot must clear the
        // ladder, so I:0.5 disappears.
        player.Play("""
            scenario 25
            rung I:0.5 -> ONO O:0.0
            load
            click save-load
            click slot-1
            click slot-save
            click "N/A"
            click slot-load
            unseen "I:0.5"
            """);

        Assert.False(File.Exists(Path.Combine(player.DataFolder, "../x.dat")));
        var slots = ProgramDecoder.Decode(File.ReadAllBytes(UserFile)).presets;
        // The one-slot file has grown to 20, with the saved rung in slot 1 under the fixed file
        // name.
        Assert.Equal((20, 1), (slots.Length, slots[1]!.lines.Count));
    }

    [Fact]
    public void The_learner_is_told_of_an_unreadable_file_and_of_a_failed_write()
    {
        File.WriteAllText(UserFile, "not a program");
        // A directory in the place of the temporary file makes the write fail, and the message
        // "Saved" must then stay away.
        Directory.CreateDirectory(UserFile + ".tmp");
        player.Play("""
            scenario 25
            click save-load
            see "could not be read"
            click slot-0
            click slot-save
            see "could not be written"
            unseen "Saved"
            """);
    }

    [Fact]
    public void A_damaged_program_that_still_decodes_loads_runs_and_draws()
    {
        player.Play("scenario 25");
        var whole = ProgramEncoder.Encode(new(0) { presets = [LadderNotation.Compile(string.Join('\n', EveryElement))] });
        var random = new Random(2);
        // Counts only programs that decoded, so refused bytes do not use up a turn. The loop goes
        // on until 100 damaged programs have been run.
        for (var loaded = 0; loaded < 100;)
        {
            var bytes = whole.ToArray();
            // One flipped bit in a fresh copy often leaves a readable program with an odd operand,
            // cell index or element, which the ladder must cope with.
            bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
            try
            {
                // A flip can also turn the slot into null, which is loaded as an empty program.
                Store.LoadPreset(ProgramDecoder.Decode(bytes).presets[0] ?? new(""));
            }
            catch (InvalidDataException)
            {
                continue;
            }
            loaded++;
            // Running matters as much as loading, since a bad operand may be touched only by a
            // scan or by drawing.
            player.Play("run\nstop");
        }
    }

    [Fact]
    public void A_tutorial_loads_from_the_shipped_file_and_a_missing_one_leaves_the_editor_empty()
    {
        player.Play("scenario 25");
        Store.LoadTutorialInstruccionPreset(CasillaElemento.TON);
        // The output has to stay off for 2.5 seconds and come on within the next one, so the
        // loaded tutorial is a working on-delay timer and not just a drawing of one.
        player.Play("run\npress I:0.0\nhold O:0.0 0 2.5\nuntil O:0.0 1 1\nstop");

        // JUM has no tutorial in the file. The TON program from before must not stay on screen,
        // where it would pass for the answer.
        Store.LoadTutorialInstruccionPreset(CasillaElemento.JUM);

        Assert.Equal(0, ActFila.instance.NoDeRenglon);
        player.Play("unseen \"T:0\"");
    }

    [Fact]
    public void An_authored_answer_is_offered_until_it_is_disabled_and_reaches_the_file()
    {
        player.Play("scenario 25\nrung I:0.5 -> ONO O:0.0\nload");
        var file = Path.Combine(player.DataFolder, ShippedPrograms.Answers.FileName);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // The new store has its content folder inside the player's data, so uploading writes there
        // and leaves the shipped answers unchanged. It must be provided before the button is used.
        player.World.Root.Attach(player.World.Provide(new SaveSystemPLC(ActFila.instance) { ContentFolder = player.DataFolder }));
        player.Ui.Overlay.Add(new AnswerButton(7, secondPage: true) { Authoring = true, AlignY = Align.Center });

        player.Play("""
            unseen "Load answer"
            click "Upload"
            click "Upload"
            load
            click "Load answer"
            see "I:0.5"
            click "Disable"
            unseen "Load answer"
            """);

        var shipped = Assert.Single(ProgramDecoder.Decode(File.ReadAllBytes(file)).presets)!;
        // Number 7 and the second page give the name 007_B. Uploading and disabling still leave
        // one entry, and disabling sets its flag without removing it.
        Assert.Equal(("007_B", true), (shipped.presetName, shipped.disabled));
    }

    /// <summary>
    /// Pairing each cell with its rung number makes swapped rungs unequal even when their cells
    /// match.
    /// </summary>
    static IEnumerable<(int, Base_SavedCell)> Cells(SavedPreset preset) =>
        preset.lines.SelectMany((line, index) => line.cells.Select(cell => (index, cell)));
}
