using System.Diagnostics;
using Ladrune.Tools.Play;

namespace Ladrune.Tools.Bench;

/// <summary>How much faster than real time the simulator runs a full program when nothing is drawn.</summary>
static class LadderBench
{
    const double Seconds = 600;

    /// <summary>Thirty rungs, each with eight columns, two branches and an instruction or coil that is at work.</summary>
    public static string FullProgram => string.Join('\n', Enumerable.Range(0, 30).Select(row =>
        $"rung {(row % 2 == 0 ? "(I:0.0 /I:0.1 | O:0.0 ^I:0.2)" : "GEQ(F:0, -1)")} I:0.0 /B:5.{row % 16} "
        + $"(/T:{row % 16}.DN /O:1.1 !I:0.3 | I:0.0 /T:{row % 16}.DN /C:0.DN) I:0.0 -> {Action(row)}"));

    [Figure("ladder_x_realtime")]
    static double Measure()
    {
        using var player = new Player();
        player.Play($"scenario 0\n{FullProgram}\nload\nrun\npress I:0.0\nwait 5\nexpect F:2 1..1000");
        var watch = Stopwatch.StartNew();
        player.Wait(Seconds);
        return Seconds / watch.Elapsed.TotalSeconds;
    }

    static string Action(int row) => (row % 5) switch
    {
        0 => $"TON T:{row % 16} {1 + row % 3}",
        1 => $"ONO O:0.{row % 16}",
        2 => $"ADD F:{row % 15} 1 F:{row % 15}",
        3 => $"CTU C:{1 + row % 15} 50",
        _ => $"MUL T:0.ACC 2.5 AO:{row % 15}",
    };
}
