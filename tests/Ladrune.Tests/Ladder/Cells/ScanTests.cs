/*
 * Checks how a running program behaves from scan to scan: what it signals, whether it depends on
 * the view, and what it allocates. Each test loads rungs into scenario 0 by script and lets the
 * player advance time, except the last, which calls the runtime's Tick directly.
 */
using Ladrune.Exercises;
using Ladrune.Plc;
using Ladrune.Tools.Bench;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Ladder.Cells;

public sealed class ScanTests : IDisposable
{
    readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void Two_coils_of_one_output_signal_only_its_final_value()
    {
        player.Play("scenario 0\nrung -> ONO O:0.2\nrung I:0.0 -> ONO O:0.2\nload");
        List<(int, bool)> changes = [];
        ExerciseController.Singleton.OnNumeroSalidaChanged.Subscribe((ns, on) => changes.Add((ns, on)));

        // In each scan the first rung writes 1, and the second overwrites it with 0 once I:0.0 is
        // released. Signalling both writes would fill the list with flicker.
        player.Play("run\nwait 0.5\npush I:0.0\nwait 1");

        Assert.Equal([(3, true), (3, false)], changes);
    }

    [Fact]
    public void The_program_runs_on_while_the_ladder_is_hidden()
    {
        player.Play("scenario 0\nrung I:0.0 -> ONO O:0.2\nload\nrun");
        player.World.Root.FindByName("ladder")!.Parent!.Active = false;

        player.Play("press I:0.0\nuntil O:0.2 1 0.15");
    }

    [Fact]
    public void A_tick_of_a_full_program_allocates_nothing()
    {
        // Running for a while first lets one-time allocations happen before the measurement.
        player.Play($"scenario 0\n{LadderBench.FullProgram}\nload\nrun\npress I:0.0\nwait 5");
        var runtime = worldoutlet.world;

        // The counter covers this thread alone, so the ticks are called directly here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var tick = 0; tick < 300; tick++)
            runtime.Tick();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
