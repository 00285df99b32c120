using System.Diagnostics;
using System.Globalization;
using Ladrune.Desktop;

namespace Ladrune.Tools.Bench;

/// <summary>
/// The real program in its window, drawing in software on a data folder of its own, touring the whole catalogue.
/// Without a display it gets one from Xvfb.
/// </summary>
static class TourBench
{
    /// <summary>Far more than the tour takes; a window that hangs must not hold up the bench for ever.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    /// <summary>The most memory that the window held while every scenario was visited twice.</summary>
    [Figure("peak_rss_mb", Alone = true)]
    static double PeakMemory()
    {
        var data = Directory.CreateTempSubdirectory("ladrune-tour-").FullName;
        using var display = WindowBench.Display.Open();
        try
        {
            using var window = Process.Start(WindowBench.Asking(BenchRequest.VisitTwice, display.Name, data))!;
            var report = window.StandardOutput.ReadToEndAsync();
            if (!window.WaitForExit(Patience))
            {
                window.Kill(entireProcessTree: true);
                throw new InvalidOperationException($"The tour did not end within {Patience.TotalMinutes} minutes.");
            }
            var line = report.Result.Split('\n').FirstOrDefault(line => line.StartsWith(BenchTour.Report + ' ', StringComparison.Ordinal))
                ?? throw new InvalidOperationException($"Ladrune ended with {window.ExitCode} before the end of the tour: {report.Result}");
            return double.Parse(line[(BenchTour.Report.Length + 1)..], CultureInfo.InvariantCulture);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
