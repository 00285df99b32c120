using Ladrune.Plants;
using Ladrune.Plants.BottleChecker;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class BottleCheckerTests
{
    /// <summary>Belt 1 follows I:0.7, so that the test can start and stop the feeder.</summary>
    const string Feeder = "scenario 46\nrung I:0.7 -> ONO O:0.0\nload\nrun";

    [Fact]
    public void The_feeder_counts_only_the_seconds_that_belt_1_runs_and_keeps_the_half_second_over_a_stop()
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
    public void Only_a_faulty_bottle_in_front_of_the_camera_presses_I04()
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
    public void The_filled_bottle_keeps_I05_on_until_belt_1_carries_it_off()
    {
        // So a belt 1 that I:0.5 stops would never start again.
        using var player = new Player();
        player.Play($"{Feeder}\npress I:0.7\nuntil I:0.5 1 6\nrelease I:0.7\nhold I:0.5 1 10\npress I:0.7\nuntil O:0.0 1 0.2\nhold I:0.5 1 0.6\nuntil I:0.5 0 0.2");
    }

    [Fact]
    public void A_route_that_stays_on_its_fourth_point_does_not_go_on()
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

public sealed class CompactBottleCheckerTests
{
    /// <summary>I:0.7 fills, I:0.6 accepts and I:0.5 rejects; the machine is on only if asked.</summary>
    static Player Open(bool machineOn)
    {
        var player = new Player();
        player.Play($"""
            scenario 46
            version 1
            rung {(machineOn ? "" : "I:0.3 ")}-> ONO O:0.0
            rung I:0.7 -> ONO O:0.1
            rung I:0.6 -> ONO O:0.2
            rung I:0.5 -> ONO O:0.3
            load
            run
            """);
        return player;
    }

    static (Animator Line, botellas43 Plant) Parts(Player player)
    {
        var scene = player.World.Root.Subtree().OfType<CompactCheckerScene>().Single();
        return (scene.Find<Animator>()!, scene.Find<botellas43>()!);
    }

    [Fact]
    public void Each_fill_judges_anew_and_a_faulty_one_holds_I04_until_the_accept()
    {
        using var player = Open(machineOn: false);
        var (line, plant) = Parts(player);
        var (faulty, good) = (false, false);
        for (var fill = 0; fill < 12 && !(faulty && good); fill++)
        {
            player.Play("press I:0.7\nwait 0.1");
            Assert.Equal("error 1", line.State);
            var wasFaulty = faulty;
            (faulty, good) = (faulty | plant.botella_mala, good | plant.botella_buena);
            player.Play($"release I:0.7\nwait 0.85\nexpect I:0.4 {(wasFaulty ? 1 : 0)}\nwait 0.1\nexpect I:0.4 {(faulty ? 1 : 0)}");
        }
        Assert.True(faulty && good);

        // The accept lets go of the camera's report a second later.
        player.Play("press I:0.6\nwait 0.9\nexpect I:0.4 1\nwait 0.2\nexpect I:0.4 0");
        Assert.Equal("bien", line.State);
    }

    [Fact]
    public void A_self_restarting_T0_brings_a_bottle_every_67_seconds_and_the_camera_is_off_by_reject_time()
    {
        // DN outlasts the restart by half a second, and the timer counts again only once it drops.
        using var player = new Player();
        player.Play("""
            scenario 46
            version 1
            rung (I:0.0 | O:0.0) /I:0.1 -> ONO O:0.0
            rung O:0.0 /T:0.DN -> TON T:0 6
            rung T:0.DN -> ONO O:0.1
            rung GRT(T:0.ACC, 2) -> ONO O:0.2
            rung GRT(T:0.ACC, 4) -> ONO O:0.3
            load
            run
            push I:0.0
            hold O:0.1 0 6.1
            until O:0.1 1 0.2
            hold O:0.2 0 3.4
            until O:0.2 1 0.3
            until O:0.1 1 3.3
            until O:0.1 0 0.6
            hold O:0.1 0 6
            until O:0.1 1 0.3
            """);
        // The accept comes a little over 3.5 s after the fill; a faulty bottle's camera signal ends a second later, before the reject.
        player.Play("until I:0.4 1 60\nuntil O:0.2 1 2.8\nuntil I:0.4 0 1.1\nhold O:0.3 0 0.9\nuntil O:0.3 1 0.3");
    }

    [Fact]
    public void A_reject_waits_for_an_accept_and_stop_goes_back_to_base()
    {
        using var player = Open(machineOn: true);
        var (line, plant) = Parts(player);
        player.Play("press I:0.5\nwait 0.5");
        Assert.Equal("base", line.State);

        player.Play("press I:0.7\nwait 0.1\nrelease I:0.7");
        Assert.Equal("mover", line.State);
        player.Play("wait 4\npress I:0.6\nwait 0.05");
        Assert.Equal("mal", line.State);

        player.Play("stop\nwait 0.1");
        Assert.Equal("base", line.State);
        Assert.False(plant.botella_buena || plant.botella_mala);
    }
}
