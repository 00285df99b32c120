/*
 * Drives the travelling crane of scenario 27 in both of its versions through small ladder
 * programs. The default version is watched through its carriage and the limit inputs I:0.7 and
 * I:0.8; version 1 is watched through the positions of its trolley, cables and crate, with spare
 * inputs wired to its outputs. The tests take the start positions before any movement, then check
 * travel bounds, timings and the return to those positions at a stop.
 */
using Ladrune.Exercises;
using Ladrune.Plants.TravelingCrane;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class TravelingCraneTests
{
    /// <summary>The carriage leaves its left limit at once, and the program still saw that limit in its first scans.</summary>
    [Fact]
    public void The_carriage_reads_its_left_limit_from_the_first_tick_and_a_stop_brings_it_back_there()
    {
        using var player = new Player();
        // O:0.9 is latched from I:0.7, so it stays on as proof that the program saw the left limit
        // even though O:0.2 drives the carriage away at once.
        player.Play("scenario 27\nrung I:0.7 -> OLT O:0.9\nrung -> ONO O:0.2\nrung -> ONO O:0.4\nload");
        var carriage = Find<Izquierda_Derecha>(player).Node;
        var startUp = carriage.Position;

        // Time passes here with the exercise not running, and the carriage must keep its place
        // although the program is loaded.
        ExerciseController.Singleton.ExerciseRun(false);
        player.Play("wait 0.1");
        Assert.Equal(startUp, carriage.Position);

        player.Play("run\nexpect O:0.9 1\nuntil I:0.7 0 1\nuntil I:0.8 1 6\nstop");
        Assert.Equal(startUp, carriage.Position);
    }

    [Fact]
    public void The_carriage_cannot_go_right_while_the_hook_hangs_low_over_the_belt()
    {
        using var player = new Player();
        player.Play("""
            scenario 27
            rung /T:0.DN -> TON T:0 3
            rung /T:0.DN -> ONO O:0.3
            rung T:0.DN -> ONO O:0.2
            load
            run
            until O:0.2 1 4
            hold I:0.7 1 2
            """);

        // The position is compared as well as the limit input, so a carriage that creeps while
        // I:0.7 still reads 1 also fails.
        Assert.Equal(Cajas51.StopX, Find<Izquierda_Derecha>(player).Node.X, tolerance: 0.01);
    }

    [Fact]
    public void The_output_number_crane_keeps_to_its_bounds_hooks_the_crate_and_is_put_back_at_stop()
    {
        using var player = new Player();
        player.Play("scenario 27\nversion 1\nrung I:0.0 -> ONO O:0.2\nrung I:0.1 -> ONO O:0.1\nrung I:0.2 -> ONO O:0.3\nload\nrun");
        var crane = Find<Grua>(player);
        var trolley = player.World.Root.Subtree().Single(node => node.Children.OfType<Ladrune.Plants.DirectionLamp>().Any());
        var crate = player.World.Root.FindByTag("ObjetoHijo").Single();
        // The crate is compared in world coordinates, which stay comparable even if its parent
        // node changes when it is hooked.
        var (home, crateHome) = (trolley.Position, crate.WorldPosition);

        // With O:0.1 and O:0.2 both on, the trolley must not move; releasing I:0.1 leaves O:0.2
        // alone to take it to its bound near 300.
        player.Play("press I:0.0\npress I:0.1\nwait 1");
        Assert.Equal(home, trolley.Position);

        player.Play("release I:0.1\nwait 8");
        Assert.InRange(trolley.WorldPosition.X, 300, 302);

        player.Play("release I:0.0\npress I:0.1\nwait 1.1\nrelease I:0.1\npress I:0.2\nwait 3");
        Assert.True(crane.cajaUnida);
        Assert.NotEqual(crateHome, crate.WorldPosition);

        player.Play("stop");
        Assert.Equal(home, trolley.Position);
        Assert.Equal(crateHome, crate.WorldPosition);
        Assert.False(crane.cajaUnida);
    }

    /// <summary>The note's figures: bound to bound in about 6.7 s, and the hook from its top to its lowest in about 2.3 s.</summary>
    [Fact]
    public void The_output_number_crane_crosses_the_bridge_and_lowers_its_hook_in_the_times_its_note_gives()
    {
        using var player = new Player();
        player.Play("scenario 27\nversion 1\nrung I:0.0 -> ONO O:0.2\nrung I:0.1 -> ONO O:0.1\nrung I:0.2 -> ONO O:0.3\nload\nrun");
        var trolley = player.World.Root.Subtree().Single(node => node.Children.OfType<Ladrune.Plants.DirectionLamp>().Any());
        // The exact type is compared because OfType would also return nodes of derived types.
        var cables = trolley.Children.Single(node => node.GetType() == typeof(Ladrune.Engine.Node));
        // The first 1.5 s take the trolley to the opposite bound. The crossing is then unfinished
        // after 6.5 s and complete after 6.9 s, which brackets the 6.7 s.
        player.Play("press I:0.1\nwait 1.5\nrelease I:0.1\npress I:0.0\nwait 6.5");
        Assert.InRange(trolley.WorldPosition.X, 280, 299);
        player.Play("wait 0.4");
        Assert.InRange(trolley.WorldPosition.X, 300, 302);

        var top = cables.WorldPosition.Y;
        player.Play("release I:0.0\npress I:0.2\nwait 2.1");
        var early = cables.WorldPosition.Y;
        player.Play("wait 0.4");
        var lowest = cables.WorldPosition.Y;
        player.Play("wait 0.5");
        Assert.Equal(lowest, cables.WorldPosition.Y);
        // At 2.1 s the hook still has a little way to go, and the unchanged height above shows
        // that it had stopped by 2.5 s. Distance over speed then gives the time itself.
        Assert.InRange(early - lowest, 1, 20);
        Assert.InRange((top - lowest) / Grua.movementSpeed, 2.1, 2.4);
    }

    static T Find<T>(Player player) where T : Ladrune.Engine.Behaviour =>
        player.The<T>();
}
