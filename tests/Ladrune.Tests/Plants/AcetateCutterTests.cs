/*
 * Drives scenario 85 through the scripted player and reads the result from the node tree. The
 * sheet is the one node tagged Fase1, a cut piece is a node carrying Plastico, and both give their
 * length as Scale.X. The first test works the outputs with its own rungs; the second follows a
 * whole batch on the counter C:0.
 */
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
        // Two seconds at 20 add about 0.4; growth in the idle second after the release would bring
        // it to 0.6.
        Assert.InRange(grown - start, 0.38f, 0.42f);

        player.Play("press I:0.1\nwait 0.05");
        var piece = Assert.Single(player.World.Root.Subtree(), node => node.Find<Plastico>() is not null);
        Assert.Equal(grown, piece.Scale.X);
        player.Play("wait 0.1");
        Assert.Equal(start, sheet.Scale.X);
    }

    [Fact]
    public void A_batch_of_three_stops_the_line_before_another_cut_and_the_next_batch_starts_with_a_full_piece()
    {
        using var player = new Player();
        player.Play("""
            scenario 85
            answer
            run
            press I:0.0
            until C:0.ACC 3 20
            hold O:0.1 0 3
            expect I:0.3 0
            expect I:0.4 0
            """);
        Assert.DoesNotContain(player.World.Root.Subtree(), node => node.Find<Plastico>() is not null);
        var sheet = player.World.Root.Subtree().Single(node => node.Tag == "Fase1");
        // The line halts with the sheet short of a full piece, about 1.6, so the next batch must
        // grow the rest before its first cut.
        Assert.InRange(sheet.Scale.X, 1.3f, 1.5f);

        player.Play("""
            release I:0.0
            wait 0.3
            press I:0.0
            until C:0.ACC 0 0.1
            until O:0.1 1 2
            """);
        var piece = Assert.Single(player.World.Root.Subtree(), node => node.Find<Plastico>() is not null);
        Assert.InRange(piece.Scale.X, 1.58f, 1.64f);
        player.Play("until C:0.ACC 1 2.5");
    }
}
