using System.Diagnostics;
using Ladrune.Scenarios;
using Ladrune.Tools.Play;

namespace Ladrune.Tools.Bench;

/// <summary>How much faster than real time the slowest plant plays its demo when nothing is drawn.</summary>
static class PlantBench
{
    public static string[] Lines(int scenario, string file) =>
        File.ReadAllLines(Content.PathOf($"{ScenarioSheet.FolderOf(scenario)}/{file}"));

    /// <summary>The better of two runs counts, since the first also compiles the plant's code.</summary>
    [Figure("slowest_plant_x_realtime")]
    static double Slowest() => PlantCatalog.Built.Min(scenario => Math.Max(Speed(scenario), Speed(scenario)));

    static double Speed(int scenario)
    {
        var demo = Lines(scenario, "demo.play");
        var run = Array.IndexOf(demo, "run");
        using var player = new Player { OnShot = static (_, _) => { } };
        Script.Play(player, "demo", demo[..run]);
        var (start, watch) = (player.World.Time, Stopwatch.StartNew());
        Script.Play(player, "demo", demo[run..]);
        return (player.World.Time - start) / watch.Elapsed.TotalSeconds;
    }
}
