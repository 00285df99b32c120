using System.Runtime.InteropServices;
using Ladrune.App.Opening;
using Ladrune.Services;

namespace Ladrune.Desktop;

/// <summary>Runs an application in a window, from opening it to the last write.</summary>
static class Launcher
{
    /// <param name="begin">Shows the first scene.</param>
    /// <returns>The process's exit code.</returns>
    public static int Run(string dataFolder, Action<Application> begin)
    {
        // What the first frame needs loads beside the display, the data folder and the window.
        _ = Renderer.Prepare();
        _ = Content.Prepare();
        try
        {
            using var display = new Display();
            var host = new DesktopHost();
            using var interrupt = QuitOn(PosixSignal.SIGINT, host);
            using var terminate = QuitOn(PosixSignal.SIGTERM, host);
            using var hangUp = QuitOn(PosixSignal.SIGHUP, host);
            using var app = OpenOrRefuse(dataFolder, host);
            if (app is null)
                return 1;
            foreach (var trouble in app.Troubles)
                Console.Error.WriteLine(trouble);
            using var window = new Window(app.World.Get<Settings>().Flag("graphics.software"), app.World.Get<Log>());
            using var loop = new FrameLoop(app, window);
            begin(app);
            loop.Run();
            return 0;
        }
        catch (Exception e) when (e is DesktopException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Ladrune cannot run: {e.Message}");
            return 1;
        }
    }

    static Application? OpenOrRefuse(string dataFolder, Host host)
    {
        try
        {
            return new(dataFolder, Random.Shared.Next(), host);
        }
        catch (FolderInUseException)
        {
            Refusal.Show(DataTrouble.InUse(Path.GetFullPath(dataFolder)), host);
        }
        catch (FolderUnwritableException e)
        {
            Console.Error.WriteLine(e.Message);
            Refusal.Show(DataTrouble.Unwritable(Path.GetFullPath(dataFolder)), host);
        }
        return null;
    }

    static PosixSignalRegistration QuitOn(PosixSignal signal, Host host) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second signal ends the process at once, in case quitting hangs.
        context.Cancel = !host.HasQuit;
        host.Quit();
    });
}
