using Ladrune.Plants.AcetateCutter;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class AcetateCutterTests
{
    [Fact]
    public void The_sheet_grows_only_while_the_roller_turns_and_a_cut_leaves_a_piece_of_its_length()
    {
        using var player = new Player();
        player.Play("""
            scenario 85
            rung -> MOV 20 AO:0
            rung I:0.0 -> ONO O:0.0
            rung I:0.1 -> ONO O:0.1
            load
            run
            wait 0.5
            """);
        var sheet = player.World.Root.Subtree().Single(node => node.Tag == "Fase1");
        var start = sheet.Scale.X;

        player.Play("press I:0.0\nwait 2\nrelease I:0.0\nwait 1");
        var grown = sheet.Scale.X;
        Assert.InRange(grown - start, 0.38f, 0.42f);

        player.Play("press I:0.1\nwait 0.05");
        var piece = Assert.Single(player.World.Root.Subtree(), node => node.Find<Plastico>() is not null);
        Assert.Equal(grown, piece.Scale.X);
        player.Play("wait 0.1");
        Assert.Equal(start, sheet.Scale.X);
    }
}
