using System.Diagnostics;
using System.Globalization;
using Ladrune.Desktop;

namespace Ladrune.Tools.Bench;

/// <summary>
/// Figures of the real program in its window, each launch on a fresh data folder of its own. Without a display it gets
/// one from Xvfb, as the window's own checks do.
/// </summary>
static class WindowBench
{
    const int Launches = 3;

    /// <summary>From starting the process to the first frame, drawn in software; the middle of three launches.</summary>
    [Figure("first_frame_s", Alone = true)]
    static double FirstFrame()
    {
        using var display = Display.Open();
        var times = Enumerable.Range(0, Launches).Select(_ => Launch(display.Name)).Order().ToList();
        return times[Launches / 2];
    }

    /// <summary>
    /// The same from the unpacked Linux archive, as a school runs it, compiled ahead of time; the bench makes the archive
    /// first, which takes a few minutes.
    /// </summary>
    [Figure("archive_first_frame_s", Alone = true)]
    static double ArchiveFirstFrame()
    {
        var scratch = Directory.CreateTempSubdirectory("ladrune-bench-archive-").FullName;
        try
        {
            var archive = Release.ReleaseCommand.MakeLinux(scratch) ?? throw new InvalidOperationException("The Linux archive could not be built.");
            using (var file = File.OpenRead(archive))
            using (var gzip = new System.IO.Compression.GZipStream(file, System.IO.Compression.CompressionMode.Decompress))
                System.Formats.Tar.TarFile.ExtractToDirectory(gzip, scratch, overwriteFiles: false);
            var program = Path.Combine(scratch, Path.GetFileName(archive).Replace(".tar.gz", ""), "Ladrune");
            using var display = Display.Open();
            var times = Enumerable.Range(0, Launches).Select(_ => Launch(display.Name, program)).Order().ToList();
            return times[Launches / 2];
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    /// <summary>The real window, asked to do one thing for the bench, drawing in software on a data folder of its own.</summary>
    /// <param name="program">The executable; the one built beside the tool if not given.</param>
    internal static ProcessStartInfo Asking(string request, string display, string data, string? program = null)
    {
        program ??= Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Ladrune.Desktop.exe" : "Ladrune.Desktop");
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            Environment =
            {
                [BenchRequest.Variable] = request,
                ["LADRUNE_DATA"] = data,
                ["LADRUNE_GRAPHICS_SOFTWARE"] = "true",
                ["DISPLAY"] = display,
            },
        };
        start.Environment.Remove("WAYLAND_DISPLAY");
        return start;
    }

    static double Launch(string display, string? program = null)
    {
        var data = Directory.CreateTempSubdirectory("ladrune-bench-").FullName;
        try
        {
            var start = Asking(BenchRequest.FirstFrame, display, data, program);
            var started = DateTime.UtcNow.Ticks;
            using var process = Process.Start(start)!;
            var report = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            var line = report.Split('\n').FirstOrDefault(line => line.StartsWith(BenchRequest.FirstFrame + ' ', StringComparison.Ordinal))
                ?? throw new InvalidOperationException($"Ladrune ended with {process.ExitCode} and showed no frame: {report}");
            var shown = long.Parse(line[(BenchRequest.FirstFrame.Length + 1)..], CultureInfo.InvariantCulture);
            return TimeSpan.FromTicks(shown - started).TotalSeconds;
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>The display there is, or a virtual one for as long as it is held.</summary>
    internal sealed class Display : IDisposable
    {
        Process? server;

        public required string Name { get; init; }

        public static Display Open()
        {
            if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } name)
                return new() { Name = name };
            Process server;
            try
            {
                server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1600x900x24", "-nolisten", "tcp"])
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                })!;
            }
            catch (System.ComponentModel.Win32Exception e)
            {
                throw new InvalidOperationException($"There is no display, and Xvfb cannot be started: {e.Message}", e);
            }
            server.ErrorDataReceived += static (_, _) => { };
            server.BeginErrorReadLine();
            var number = server.StandardOutput.ReadLine()
                ?? throw new InvalidOperationException("Xvfb gave no display.");
            return new() { Name = ":" + number.Trim(), server = server };
        }

        public void Dispose()
        {
            if (server is null)
                return;
            server.Kill();
            server.WaitForExit();
            server.Dispose();
        }
    }
}
