/*
 * Script commands that write a ladder program, run it and check its tags. Rungs gather in a Draft
 * kept by the World until load hands them over as one preset; after that, commands switch the
 * controller, work the inputs or set memory. The checks all go through Read, which turns any tag
 * into a number, and a failed one throws a PlayException.
 */
using System.Globalization;
using Ladrune.Ladder.Cells;
using Ladrune.Ladder.Editor;
using Ladrune.Plc;
using Ladrune.Tools.Authoring;

namespace Ladrune.Tools.Play;

/// <summary>The commands that program the controller, work its inputs and check its tags.</summary>
static class PlcCommands
{
    /// <summary>
    /// Simulated time given to the controller after a click on run or stop, before the next line of
    /// the script.
    /// </summary>
    const double SettleSeconds = 0.2;

    [Command("rung")]
    static void Rung(Player player, Rest text) => player.World.Shared<Draft>().Lines.Add(LadderNotation.CompileRung(text.Text));

    [Command("load")]
    static void Load(Player player)
    {
        var draft = player.World.Shared<Draft>().Lines;
        // Checked before the draft is emptied, so a program that is too long throws and leaves its
        // rungs in the draft.
        if (draft.Count > worldoutlet.Max_Renglones)
            throw new PlayException($"a program has {worldoutlet.Max_Renglones} rungs at most");
        var preset = new SavedPreset("script");
        // The rungs are copied into the preset's own list first, so clearing the draft does not
        // empty the preset.
        preset.lines.AddRange(draft);
        draft.Clear();
        SaveSystemPLC.Instance.LoadPreset(preset);
    }

    /// <summary>From its source, so that an answer can be tried before the shipped file is rebuilt.</summary>
    [Command("answer")]
    static void Answer(Player _) => SaveSystemPLC.Instance.LoadPreset(ProgramSources.Answer(SaveSystemPLC.configurationIndex));

    [Command("run")]
    static void Start(Player player) => Switch(player, "run");

    [Command("stop")]
    static void Stop(Player player) => Switch(player, "stop");

    [Command("press")]
    static void Press(Player _, string tag) => InputFisico.Singleton.Activo(Input(tag));

    [Command("release")]
    static void Release(Player _, string tag) => InputFisico.Singleton.Inactivo(Input(tag));

    [Command("push")]
    static void Push(Player _, string tag) => Pulso.Instance.Activo(Input(tag));

    /// <summary>
    /// Only memory tags can be set; an input or output tag throws before anything is written.
    /// </summary>
    [Command("set")]
    static void Set(Player _, string tag, float number)
    {
        if (new TagAddress(tag).Kind != TagKind.Memory)
            throw new PlayException($"{tag} is not in the memory");
        MemoriesManager.Singleton.ModificarMemoria(tag, number);
    }

    /// <summary>
    /// With 0 seconds no step is played, so the value must match at this moment.
    /// </summary>
    [Command("expect")]
    static void Expect(Player player, string tag, Value value) => Until(player, tag, value, 0);

    /// <summary>
    /// The tag is read before each step and once more at the end, so a value that already matches
    /// takes no time.
    /// </summary>
    [Command("until")]
    static void Until(Player player, string tag, Value value, double seconds)
    {
        var address = new TagAddress(tag);
        if (!player.Until(() => value.Contains(Read(address)), seconds))
            throw new PlayException($"it is {Show(address)}");
    }

    /// <summary>
    /// The reverse of until: it waits for the value to leave the expected one, and fails at the
    /// first step where it has. The message gives the time held, such as "after 0.35 s".
    /// </summary>
    [Command("hold")]
    static void Hold(Player player, string tag, Value value, double seconds)
    {
        var (address, from) = (new TagAddress(tag), player.World.Time);
        if (player.Until(() => !value.Contains(Read(address)), seconds))
            throw new PlayException($"it is {Show(address)} after {player.World.Time - from:0.##} s");
    }

    /// <summary>
    /// Clicks the button on the screen as a user would, so it must be in view.
    /// </summary>
    static void Switch(Player player, string button)
    {
        player.Click(new Target(button, IsText: false).Locate(player));
        player.Wait(SettleSeconds);
    }

    /// <summary>
    /// A number of 0 or less means that the tag is not an input.
    /// </summary>
    static int Input(string tag) => InputPanel.NumberOf(tag) is > 0 and var n ? n : throw new PlayException($"{tag} is no input");

    static string Show(TagAddress address) => Read(address).ToString(CultureInfo.InvariantCulture);

    /// <summary>The output image, a box's member, a done or timing bit as its contacts see it, or else the memory.</summary>
    static float Read(TagAddress address)
    {
        var runtime = worldoutlet.world;
        // Only bits of output word 0 come from here; other output addresses fall through to the
        // reader below.
        if (address is { File: TableType.VirtualOutput, Word: 0, IsBit: true })
            return runtime.Salida[address.Bit] ? 1 : 0;
        // Act gives back the code it was asked about when that contact conducts, so equality means
        // 1.
        if (address is { Kind: TagKind.Box, Code: not ContactCodes.None })
            return runtime.Act(address.Code) == address.Code ? 1 : 0;
        // A null from the reader means an unknown tag, which fails the command instead of counting
        // as 0.
        return new OperandReader(runtime).Read(address) ?? throw new PlayException($"nothing is called {address.Tag}");
    }

    sealed class Draft
    {
        public List<SavedLine> Lines { get; } = [];
    }
}
