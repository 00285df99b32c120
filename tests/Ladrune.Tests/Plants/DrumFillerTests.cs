/*
 * Runs scenario 62 with its shipped answer or with a small ladder program, then looks into the
 * plant's nodes and behaviours, because what is checked there is not read back through the ladder.
 */
using Ladrune.Plants;
using Ladrune.Plants.DrumFiller;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class DrumFillerTests
{
    /// <summary>The answer's line without its two tool rungs: the drums ride straight through.</summary>
    const string WithoutTools = """
        scenario 62
        rung (I:0.0 | B:0.0) /I:0.1 -> ONO B:0.0
        rung B:0.0 -> MOV 40 AO:0
        rung B:0.0 /T:2.DN -> TON T:2 6
        rung T:2.DN -> ONO O:0.0
        rung B:0.0 -> ONO O:0.1
        load
        run
        push I:0.0
        """;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drum_is_filled_and_capped_only_where_the_tools_are_driven(bool tools)
    {
        using var player = new Player();
        player.Play(tools ? "scenario 62\nanswer\nrun\npush I:0.0" : WithoutTools);
        player.Play("until I:0.5 1 25\nwait 1.2");

        // Several drums may be on the line, so the one furthest right is examined.
        var drum = player.World.Root.Subtree().Where(node => node.Tag == "tambo").MaxBy(node => node.X)!;
        // The drum's looks are told apart by child order: with the tools driven the first is
        // hidden and the other two show, and without them only the first shows.
        Assert.Equal([!tools, tools, tools], drum.Children.Select(look => look.Active));
    }

    [Fact]
    public void A_speed_word_above_60_drives_the_drums_at_60()
    {
        using var player = new Player();
        // The negated contact passes while I:0.2 is off, so 90 reaches AO:0 with nothing pressed.
        player.Play("scenario 62\nrung /I:0.2 -> MOV 90 AO:0\nload\nrun\nwait 0.5");
        var machine = player.World.Root.Subtree().OfType<PlantScene>().Single().Find<maquina_tam_85>()!;
        Assert.Equal(60, machine.velocidad_caja);
    }
}
