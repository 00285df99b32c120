using Ladrune.Plants;
using Ladrune.Plants.BottleChecker;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class BottleCheckerTests
{
    /// <summary>Belt 1 follows I:0.7, so that the test can start and stop the feeder.</summary>
    const string Feeder = "scenario 46\nrung I:0.7 -> ONO O:0.0\nload\nrun";

    [Fact]
    public void TheFeederCountsOnlyTheSecondsThatBelt1RunsAndKeepsTheHalfSecondOverAStop()
    {
        using var player = new Player();
        player.Play($"{Feeder}\npress I:0.7\nwait 1.9");
        Assert.Empty(Bottles(player));
        player.Play("wait 0.2");
        Assert.Single(Bottles(player));

        // Half a second gathered toward the next, then a long standstill that adds nothing.
        player.Play("wait 0.4\nrelease I:0.7\nwait 6\npress I:0.7\nwait 9.4");
        Assert.Single(Bottles(player));
        player.Play("wait 0.2");
        Assert.Equal(2, Bottles(player).Count);

        // Stop takes the bottles away and counts from 8 again, but the part of a second already run stays.
        player.Play("wait 0.5\nstop\nrun\npress I:0.7\nwait 1.4");
        Assert.Empty(Bottles(player));
        player.Play("wait 0.2");
        Assert.Single(Bottles(player));
    }

    [Fact]
    public void OnlyAFaultyBottleInFrontOfTheCameraPressesI04()
    {
        using var player = new Player();
        player.Play("scenario 46\nrung -> ONO O:0.0\nrung -> ONO O:0.3\nload\nrun");
        var seen = new HashSet<string>();
        for (var bottle = 0; bottle < 6; bottle++)
        {
            player.Play("until I:0.5 1 12\nuntil I:0.5 0 2\nwait 2.9");
            var tag = Bottles(player).MinBy(node => Math.Abs(node.X - 110))!.Tag;
            seen.Add(tag);
            player.Play($"expect I:0.4 {(tag == "Suelo" ? 1 : 0)}\nwait 1\nexpect I:0.4 0");
        }
        Assert.Equal(2, seen.Count);
    }

    [Fact]
    public void ARouteThatStaysOnItsFourthPointDoesNotGoOn()
    {
        using var player = new Player();
        player.Play("scenario 46");
        var points = Enumerable.Range(0, 6).Select(i => new Vector2(10 * i, 0)).ToList();
        var route = new Route(points) { StaysOn = 3 };
        var piece = new Node();
        for (var step = 0; step < 200; step++)
            route.Step(piece, speed: 30);

        Assert.Equal(points[3], piece.Position);
        Assert.False(route.IsFinished);
    }

    static List<Node> Bottles(Player player) =>
        [.. player.World.Root.Subtree().Where(node => node.IsShown && node.Find<botellas_43_v2>() is not null)];
}
