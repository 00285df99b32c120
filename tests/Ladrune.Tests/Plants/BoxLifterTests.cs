/*
 * Checks the platform of scenario 94, which climbs while O:0.2 is on at the speed given in AO:1.
 * One test compares its place after a stop with the one at start-up, the other measures its speed
 * and its halt.
 */
using Ladrune.Exercises;
using Ladrune.Plants.BoxLifter;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class BoxLifterTests
{
    const string Climbs = "rung -> MOV 40 AO:1\nrung -> ONO O:0.2\nload";

    /// <summary>Whatever happened before, a stop leaves the platform at the foot of the mast, where the plant began.</summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "run\nwait 1.2\nstop")]
    [InlineData(2, "run\nwait 0.7\nstop\nrun\nwait 1.5\nstop")]
    public void A_stop_brings_the_platform_back_to_where_it_stood_at_start_up(int stopsBeforeAnyRun, string steps)
    {
        using var player = new Player();
        player.Play($"scenario 94\n{Climbs}");
        var platform = Platform(player);
        var startUp = platform.Node.Position;
        // Guards the comparison below: a platform that had not yet been placed at the foot would
        // fail here.
        Assert.True(startUp.Y < -100, $"It starts at {startUp}.");

        // These stops come with no run before them, so they go straight to the controller.
        for (var stop = 0; stop < stopsBeforeAnyRun; stop++)
            ExerciseController.Singleton.ExerciseRun(false);
        player.Play($"wait 0.1\n{steps}");

        Assert.Equal(startUp, platform.Node.Position);
        Assert.Equal(0, platform.SiguientePaso);
    }

    [Fact]
    public void The_platform_goes_no_faster_than_60_and_halts_where_its_output_leaves_it()
    {
        using var player = new Player();
        player.Play("scenario 94\nrung -> MOV 80 AO:1\nrung -> TON T:0 1\nrung /T:0.DN -> ONO O:0.2\nload\nrun");
        var platform = Platform(player);
        player.Play("wait 0.3");
        var from = platform.Node.Y;
        player.Play("wait 0.5");
        // The program asks for 80, so about 60 shows the limit at work. Measuring ends 0.8 s into
        // the run, before the 1 s timer turns O:0.2 off; dividing by Pace brings the distance back
        // to the program's units.
        Assert.InRange((platform.Node.Y - from) / 0.5f / Maquina_86.Pace, 59, 61);

        player.Play("until O:0.2 0 1.5\nwait 0.2");
        var halted = platform.Node.Y;
        player.Play("wait 1");
        Assert.Equal(halted, platform.Node.Y);
        Assert.Equal(0, platform.SiguientePaso);
    }

    static plataforma Platform(Player player) =>
        player.The<plataforma>();
}
