/*
 * Measures the time and memory of drawing frames for each built plant, and reports the highest of
 * each. Measure plays a plant's demo up to its running shot, with the answer's program padded by
 * FilledUp, then times frames on a Screen.
 */
using System.Diagnostics;
using Ladrune.Ladder.Editor;
using Ladrune.Scenarios;
using Ladrune.Tools.Authoring;
using Ladrune.Tools.Play;

namespace Ladrune.Tools.Bench;

/// <summary>What a frame costs with thirty live rungs and a plant in the middle of its demo; the worst plant counts.</summary>
static class FrameBench
{
    const int WarmUp = 30;
    const int Frames = 180;

    /// <summary>
    /// Both figures read this one list, so the plants are measured once per process; each takes its
    /// own maximum, which may come from different plants.
    /// </summary>
    static readonly Lazy<List<(double P95, double Kilobytes)>> Costs = new(() => [.. PlantCatalog.Built.Select(Measure)]);

    [Figure("frame_p95_ms")]
    static double Time() => Costs.Value.Max(cost => cost.P95);

    [Figure("alloc_kb_per_frame")]
    static double Allocation() => Costs.Value.Max(cost => cost.Kilobytes);

    static (double, double) Measure(int scenario)
    {
        var demo = PlantBench.Lines(scenario, "demo.play");
        // The demo must have this line: without it the index is -1 and the slice below throws. The
        // line itself is not played, since the padded preset is loaded in its place.
        var answer = Array.IndexOf(demo, "answer");
        using var player = new Player { OnShot = static (_, _) => { } };
        Script.Play(player, "demo", demo[..answer]);
        SaveSystemPLC.Instance.LoadPreset(FilledUp(ProgramSources.Answer(scenario)));
        Script.Play(player, "demo", demo[(answer + 1)..].TakeWhile(line => line != "shot running"));

        using var screen = new Screen(player);
        for (var frame = 0; frame < WarmUp; frame++)
            screen.Frame();
        // Allocated before the first reading of the counter, so that the array is not charged to
        // the frames.
        var times = new double[Frames];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            screen.Frame();
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(times);
        // With 180 sorted times the index is 171, so nine slower frames lie above the one
        // reported.
        return (times[Frames * 95 / 100], allocated / 1024.0 / Frames);
    }

    /// <summary>Puts busy rungs, on tags that no answer uses, above the answer's so that they are the ones in view.</summary>
    static SavedPreset FilledUp(SavedPreset answer)
    {
        // Adds as many rungs as the answer leaves free, so an answer of 5 rungs gets Max_Renglones
        // - 5.
        var busy = Enumerable.Range(0, Plc.worldoutlet.Max_Renglones - answer.lines.Count)
            .Select(row => LadderNotation.CompileRung(
            "GEQ(F:14, -1) (/I:1.15 /B:31.0 | I:1.14 ^I:1.13) " + (row % 3) switch
            {
                0 => "-> ADD F:14 1 F:14",
                1 => "/T:15.DN -> TON T:15 1",
                _ => "/T:15.DN -> ONO O:1.15",
            }));
        answer.lines.InsertRange(0, busy.ToList());
        return answer;
    }
}
