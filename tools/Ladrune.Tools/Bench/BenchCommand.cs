using System.Diagnostics;
using System.Globalization;

namespace Ladrune.Tools.Bench;

/// <summary>Marks a static method that measures one figure and returns it as a double.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class FigureAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>What was measured before would spoil it, so it gets a process of its own.</summary>
    public bool Alone { get; set; }
}

/// <summary><c>bench [NAME...]</c>: prints one "name value" a line.</summary>
static class BenchCommand
{
    static readonly string[] Order =
    [
        "ladder_x_realtime", "slowest_plant_x_realtime", "frame_p95_ms", "alloc_kb_per_frame",
        "scenario_switch_ms", "picker_page_ms", "first_frame_s", "peak_rss_mb", "oversized_program_refused_ms", "oversized_program_refused_kb",
        "server_signin_30_s", "server_grade_save_p99_ms",
    ];

    public static int Run(Arguments arguments)
    {
        var figures = Marked.With<FigureAttribute>()
            .Where(figure => arguments.Remaining.Count == 0 || arguments.Remaining.Contains(figure.Mark.Name))
            .OrderBy(figure => Array.IndexOf(Order, figure.Mark.Name));
        foreach (var (mark, method) in figures)
        {
            if (mark.Alone && arguments.Remaining.Count != 1)
            {
                using var alone = Process.Start("dotnet", [typeof(BenchCommand).Assembly.Location, "bench", mark.Name]);
                alone.WaitForExit();
                if (alone.ExitCode != 0)
                    return alone.ExitCode;
                continue;
            }
            var value = method.CreateDelegate<Func<double>>()();
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{mark.Name} {value:0.##}"));
        }
        return 0;
    }
}
