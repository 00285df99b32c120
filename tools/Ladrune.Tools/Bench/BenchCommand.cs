using System.Globalization;

namespace Ladrune.Tools.Bench;

/// <summary>Marks a static method that measures one figure and returns it as a double.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class FigureAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary><c>bench [NAME...]</c>: prints one "name value" a line.</summary>
static class BenchCommand
{
    static readonly string[] Order =
        ["ladder_x_realtime", "slowest_plant_x_realtime", "frame_p95_ms", "alloc_kb_per_frame", "scenario_switch_ms", "peak_rss_mb"];

    public static int Run(Arguments arguments)
    {
        var figures = Marked.With<FigureAttribute>()
            .Where(figure => arguments.Remaining.Count == 0 || arguments.Remaining.Contains(figure.Mark.Name))
            .OrderBy(figure => Array.IndexOf(Order, figure.Mark.Name));
        foreach (var (mark, method) in figures)
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{mark.Name} {method.CreateDelegate<Func<double>>()():0.##}"));
        return 0;
    }
}
