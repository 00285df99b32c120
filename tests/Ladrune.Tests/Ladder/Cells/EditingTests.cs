/*
 * Drives the ladder editor through scripted clicks and checks the resulting cells, labels, running
 * values and grading data. The constructor opens scenario 0 in a fresh player for each case. Load
 * then turns rung notation into the current program, while Place arms a palette element and clicks
 * a named target, and the assertions read the live rungs. Several tests go on to run the program,
 * because a stale instruction or tag shows up only in what the scan writes. Others pass the ladder
 * through the save system, so that what was edited is also compared with what is stored.
 */
using Ladrune.Exercises;
using Ladrune.Ladder;
using Ladrune.Ladder.Cells;
using Ladrune.Ladder.Editor;
using Ladrune.Ladder.Editor.Operands;
using Ladrune.Tools.Play;
using static Ladrune.Ladder.CasillaElemento;

namespace Ladrune.Tests.Ladder.Cells;

/// <summary>Placing, deleting, saving and grading, by clicks on the ladder.</summary>
public sealed class EditingTests : IDisposable
{
    readonly Player player = new();

    public EditingTests() => player.Play("scenario 0");

    /// <summary>
    /// Looked up through the static instance at each use, so it reflects the ladder as it stands
    /// after the latest load or edit.
    /// </summary>
    static IReadOnlyList<Renglon> Rungs => ActFila.instance.Renglones;

    Selectorelemento Palette => player.World.Get<Selectorelemento>();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(nameof(INC), "cell3", 3)]
    [InlineData(nameof(LBL), "cell9", 9)]
    [InlineData(nameof(IFU), "coil", 1)]
    [InlineData(nameof(LIM), "cell5", 1)]
    [InlineData(nameof(EQU), "box", 1)]
    [InlineData(nameof(TON), "cell4", 10)]
    [InlineData(nameof(ADD), "coil", 10)]
    [InlineData(nameof(OLT), "cell1", 11)]
    [InlineData(nameof(IFD), "branch7", 18)]
    public void An_element_lands_in_the_cell_that_it_belongs_in(string name, string clicked, int cellIndex)
    {
        // The clicked cell matters only to elements that may sit anywhere: INC on cell3 stays in
        // 3, but LIM on cell5 goes to 1, TON on cell4 to the box at 10 and OLT on cell1 to the
        // coil at 11.
        var element = Enum.Parse<CasillaElemento>(name);
        // The IFD case needs a branch under column 7 to exist before it can be clicked. Branch
        // cells are numbered 11 above their column, which gives 18.
        Place(ADD_PARALLEL, "rung1.cell7");
        Place(element, $"rung1.{clicked}");

        // Single also fails when the element turns up in two cells of the rung, for instance in
        // both the clicked cell and its proper one.
        Assert.Equal(cellIndex, Rungs[1].Cells.ToArray().Single(cell => cell.elemento == element).cellIndex);
        Assert.False(Palette.isElementSelected);
    }

    [Fact]
    public void A_jump_places_nothing_and_a_shift_ends_the_instruction_that_it_replaces()
    {
        Load("-> ADD F:0 1 F:0");
        Place(JUM, "rung0.cell2");
        Assert.Equal(ADD, Rungs[0].Casilla10.elemento);

        Place(BSL, "rung0.box");
        // The replaced ADD had no contact before it and would raise F:0 by 1 on each scan, so F:0
        // holding at 0 proves that it no longer runs.
        player.Play("see \"BSL\"\nrun\nhold F:0 0 0.5");
    }

    /// <summary>A fill writes its value, a constant or an element's, into as many elements as its length, and no further.</summary>
    [Fact]
    public void A_fill_writes_its_value_into_the_run_of_elements_from_its_destination()
    {
        // The first fill covers F:1 to F:3, and the script checks its neighbours F:0 and F:4. The
        // second takes its value from F:2, so it has to wait for the first, and the 7.5 arrives in
        // the words of B as 7.
        Load("I:0.0 -> FLL 7.5 F:1 3", "I:0.1 -> FLL F:2 B:30 5");
        Assert.Equal(["Valor", "Destino", "Longitud"], OperandPages.Of(FLL, Rungs[0].Casilla10.Labels).Select(row => row.Caption.Es));
        player.Play("""
            run
            hold F:1 0 0.3
            press I:0.0
            until F:1 7.5 0.2
            expect F:3 7.5
            expect F:4 0
            expect F:0 0
            press I:0.1
            until B:30 7 0.2
            expect B:31 7
            """);
    }

    [Fact]
    public void A_comparison_or_a_box_displaces_the_branches_under_it()
    {
        // This layout puts branches under columns 1, 2, 3 and 9. EQU is moved to columns 1 and 2
        // and CTU to the box, although both are clicked on cell6, so the branches under 1, 2 and 9
        // go and only 3 is left.
        Load("(I:0.0 | I:0.1 I:0.2 I:0.3) _ _ _ _ _ (I:0.4 | I:0.5) -> ONO O:0.0");
        Place(EQU, "rung0.cell6");
        Place(CTU, "rung0.cell6");

        Assert.Equal([3], Enumerable.Range(1, 9).Where(column => Rungs[0].Branch(column).IsShown));
    }

    [Fact]
    public void A_relabelled_coil_or_contact_forgets_its_old_tag()
    {
        // The first rung has no contact, so its coil is on at once: it must drive B:2.0 and leave
        // O:0.3 alone. The second contact has lost its tag, so pressing I:0.0 must no longer reach
        // O:0.1.
        Load("-> ONO O:0.3", "I:0.0 -> ONO O:0.1");
        Rungs[0].Casilla11.E.Text = "B:2.0";
        Rungs[1].Casilla1.E.Text = LadderLabel.Unset;

        player.Play("run\npress I:0.0\nhold O:0.3 0 0.2\nexpect B:2.0 1\nexpect O:0.1 0");
    }

    [Fact]
    public void A_click_opens_the_operand_editor_unless_the_program_runs()
    {
        Load("I:0.0 -> TON T:1 3");
        player.Play("run\nclick rung0.box");
        Assert.False(DropDown.instance.IsOpen);

        // An empty cell has no operands to edit, so even with the program stopped the editor stays
        // closed.
        player.Play("stop\nclick rung0.cell5");
        Assert.False(DropDown.instance.IsOpen);

        player.Play("click rung0.box");
        DropDown.instance.ChooseWord(7);
        DropDown.instance.Aceptar();
        // Choosing word 7 has to rename the DN and TT labels drawn beside the box as well as the
        // tag inside it.
        player.Play("see \"TON T:7\"\nsee \"T:7.DN\"\nsee \"T:7.TT\"");
    }

    [Theory]
    [InlineData("cell1", "accept")]
    [InlineData("box", "operands-cancel")]
    public void A_second_click_keeps_the_draft_but_a_closed_editor_reopens_at_once(string cell, string closer)
    {
        Load("I:0.0 -> TON T:1 3");
        player.Play($"click rung0.{cell}");
        DropDown.instance.ChooseWord(0);
        // Assert.Same compares references: a second click that rebuilt the rows would lose the
        // word just chosen, even if the new rows looked alike.
        var draft = DropDown.instance.Rows;
        player.Play($"click rung0.{cell}");
        Assert.Same(draft, DropDown.instance.Rows);

        // The same cell is clicked again right after closing, so an editor that still took it for
        // the open one would ignore the click.
        player.Play($"click {closer}\nclick rung0.{cell}");
        Assert.True(DropDown.instance.IsOpen);
    }

    [Theory]
    [InlineData(nameof(TOF), "3")]
    [InlineData(nameof(CTU), "?")]
    public void A_preset_carries_over_only_to_an_instruction_of_its_family(string element, string preset)
    {
        Load("-> TON T:1 3");
        Place(Enum.Parse<CasillaElemento>(element), "rung0.box");

        // The timer's tag is dropped in both cases. TOF is a timer like TON and keeps the preset
        // 3, while for CTU, a counter, the preset goes back to unset.
        Assert.Equal(("?", preset), (Rungs[0].Casilla10.E1.Text, Rungs[0].Casilla10.Preset.Text));
    }

    [Fact]
    public void A_timer_refuses_another_coil_and_a_shift_keeps_the_one_that_it_finds()
    {
        Load("-> TON T:1 3", "-> OLT O:0.0");
        Place(OLT, "rung0.coil");
        // The refusal also disarms the palette, so the next click does not try to place OLT again.
        Assert.Equal((ONO, false), (Rungs[0].Casilla11.elemento, Palette.isElementSelected));

        Place(BSL, "rung1.box");
        // BSL arrives on a rung whose coil is already OLT and must not reset it to ONO.
        Assert.Equal(OLT, Rungs[1].Casilla11.elemento);
    }

    [Fact]
    public void A_box_shows_what_its_destination_holds_and_no_result_that_went_nowhere()
    {
        Load("-> CTU C:0 9", "I:0.0 -> CLR C:0.PRE", "-> NOT 5 B:0.1", "-> MOV 7 T:9.PRE", "-> ADD 1 2 C:9.ACC");
        player.Play("run\nwait 0.3");
        var boxes = Rungs.Select(rung => rung.Casilla10).ToList();

        // No rung holds a timer T:9 or a counter C:9, so the 7 of MOV and the 3 of ADD have
        // nowhere to be stored, and those boxes show 0 instead of the computed result.
        Assert.Equal(["1", "0", "0", "0"], [boxes[1].A.Text, boxes[2].B.Text, boxes[3].B.Text, boxes[4].Destino.Text]);
    }

    [Fact]
    public void One_confirmation_deletes_the_marked_rungs_and_cells_and_the_rest_save_in_order()
    {
        Load([.. Enumerable.Range(0, 5).Select(n => $"I:0.{n} I:1.{n} -> OLT O:0.{n}")]);
        // This first round is cancelled, and rung 2 must survive the later confirmation, which
        // shows that cancelling also clears the marks.
        Place(DELETE_ELEMENT, "rung2");
        player.Play("click cancel-delete");
        Place(DELETE_ELEMENT, "rung1");
        // Rungs 1 and 3 go in one confirmation, together with the element in cell2 of rung 4. Rung
        // 0 is clicked as well but stays, as the expected O:0.0 shows.
        player.Play("click rung3\nclick rung0\nclick rung4.cell2\nclick confirm-delete");
        // Rebuilding the ladder from its own saved form checks that the remaining rungs were
        // renumbered without gaps or swaps.
        SaveSystemPLC.Instance.LoadPreset(SaveSystemPLC.BuildPreset("three"));
        player.Play("click add-rung");

        Assert.Equal(["O:0.0", "O:0.2", "O:0.4", "?"], Rungs.Select(rung => rung.Casilla11.E.Text));
        Assert.Equal([INO, INO, NONE, NONE], Rungs.Select(rung => rung.Cell(2).elemento));
        Assert.Equal(ONO, Rungs[3].Casilla11.elemento);
    }

    [Fact]
    public void The_ladder_ends_at_thirty_rungs_and_scrolls_to_the_newest()
    {
        for (var i = 0; i < 40; i++)
            player.Play("click add-rung");

        Assert.Equal(30, Rungs.Count);
        // No step scrolls before this click, so the view must have followed the newest rung by
        // itself.
        Place(INO, "rung29.cell1");
        player.Play("click ladder-end\nhover rung0.cell1");
    }

    [Fact]
    public void Every_element_and_operand_survives_saving_and_loading()
    {
        string[] rungs =
        [
            "(I:0.0 /T:1.TT | ^B:3.15 !C:2.DN) -> ONC O:1.15", "(_ | I:0.1) -> OUL B:0.1", "GRT(AI:0, 2.5) -> OLT O:0.0",
            "LIM(-1.25, F:3, C:0.PRE) -> RTO T:15 75", "-> CTD C:3 5", "-> XPY AO:1 0.5 T:1.PRE", "-> XOR I:0.1 1 B:0.2",
            "-> MOV 40 AO:0", "-> NOT 5 F:1", "-> COP F:0 F:5 3", "-> CLR C:0.ACC", "-> FLL 2.5 F:2 3",
            "-> FLL AI:1 B:4 2",
        ];
        var program = LadderNotation.Compile(string.Join('\n', rungs));
        // Built by hand because the notation accepts a comparison only as the first element of a
        // rung. Here one sits in column 5 with a branch under it, at 11 + 5 = 16, and a shift
        // shares the rung with a latching coil.
        program.lines.Add(new()
        {
            cells =
            [
                new ComparisionSavedCell(5, NEQ, "F:1", 0, "", 7), new BasicSavedCell(10, BSL, "B:2"),
                new BasicSavedCell(11, OLT, "O:0.7"), new BasicSavedCell(16, INC, "I:1.1"),
            ],
        });

        SaveSystemPLC.Instance.LoadPreset(program);
        player.Step();

        Assert.Equal(Filled(program), Filled(SaveSystemPLC.BuildPreset("")));

        // The hand-built line lists only its filled cells, so empty ones are dropped from both
        // sides. The row stays with each cell, so a rung that moved counts as a difference.
        static IEnumerable<(int, Base_SavedCell)> Filled(SavedPreset preset) =>
            preset.lines.SelectMany((line, row) => line.cells.Where(cell => cell.cellType != NONE).Select(cell => (row, cell)));
    }

    [Fact]
    public void A_comparison_in_column_5_needs_power_and_its_test()
    {
        var program = LadderNotation.Compile("I:0.0 -> ONO O:0.0");
        program.lines[0].cells.Add(new ComparisionSavedCell(5, EQU, "F:1", 0, "", 7));
        SaveSystemPLC.Instance.LoadPreset(program);

        // F:1 equals 7 before the contact is pressed, so the first hold shows that a true test
        // without power gives nothing. Setting 8 afterwards shows that power without a true test
        // gives nothing either.
        player.Play("run\nset F:1 7\nhold O:0.0 0 0.2\npress I:0.0\nuntil O:0.0 1 0.1\nset F:1 8\nuntil O:0.0 0 0.1");
    }

    [Fact]
    public void The_grader_hears_of_tags_and_presets_but_not_of_first_sources()
    {
        Load("(I:0.0 | B:0.1) -> TON T:1 3", "GRT(AI:0, 2) -> ADD F:1 F:2 F:3", "-> MOV F:4 AO:0", "-> CLR F:5", "-> OLT O:0.2");
        Calificador.OnCalificar.Raise();

        // F:1, F:4 and F:5, the first operands of ADD, MOV and CLR, are missing from the list,
        // while AI:0 of the comparison is there. The order is part of the check: cells with their
        // branches first, then the box with its preset and DN.
        Assert.Equal(
            ["I:0.0", "B:0.1", "T:1", "Preset T:1=3", "T:1.DN", "AI:0", "F:2", "F:3", "AO:0", "O:0.2"],
            Calificador.GetUserCalificationData().Elementos.Where(element => element.nombre != LadderLabel.Unset)
                .Select(element => element.IsPreset ? $"{element.nombre}={element.valor}" : element.nombre));
    }

    /// <summary>
    /// Each rung line only collects text for the program, and the closing load step puts it into
    /// the ladder.
    /// </summary>
    void Load(params string[] rungs) => player.Play(string.Concat(rungs.Select(rung => $"rung {rung}\n")) + "load");

    /// <summary>
    /// Arming has to come before the click, since an unarmed click on a filled cell opens its
    /// operand editor. With DELETE_ELEMENT the click marks its target for deletion.
    /// </summary>
    void Place(CasillaElemento element, string target)
    {
        Palette.Arm(element);
        player.Play($"click {target}");
    }
}
