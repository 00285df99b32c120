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
        player.Play("scenario 27\nrung I:0.7 -> OLT O:0.9\nrung -> ONO O:0.2\nrung -> ONO O:0.4\nload");
        var carriage = Find<Izquierda_Derecha>(player).Node;
        var startUp = carriage.Position;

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

        Assert.Equal(Cajas51.StopX, Find<Izquierda_Derecha>(player).Node.X, tolerance: 0.01);
    }

    static T Find<T>(Player player) where T : Ladrune.Engine.Behaviour =>
        player.World.Root.Subtree().Select(node => node.Find<T>()).OfType<T>().Single();
}
