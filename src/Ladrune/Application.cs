using System.Globalization;
using Ladrune.Services;

namespace Ladrune;

/// <summary>One running Ladrune: a world furnished with the services of a data folder. The window and the tools drive it.</summary>
sealed class Application : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly Worker worker = new();
    readonly Preferences preferences;

    public Application(string dataFolder, int seed)
    {
        var folder = new DataFolder(dataFolder);
        var log = new Log(folder, worker);
        var settings = new Settings(folder, log);
        log.DebugEnabled = settings.Flag("log.debug");
        preferences = new Preferences(folder, worker, log);

        // Numbers and stored dates read the same on every machine; the interface's language is chosen separately.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

        World = new World(seed) { OnError = log.Error };
        World.Provide(folder);
        World.Provide(worker);
        World.Provide(log);
        World.Provide(settings);
        World.Provide(preferences);
    }

    public World World { get; }

    public void Step()
    {
        World.Step();
        preferences.Save();
    }

    /// <summary>Lets background work and its continuations finish while simulated time stands still.</summary>
    public void Settle()
    {
        for (var round = 0; round < 1000; round++)
        {
            preferences.Save();
            if (worker.IsBusy && !worker.WaitUntilIdle(Patience))
                return;
            if (!World.Pump())
                return;
        }
    }

    public void Dispose()
    {
        Settle();
        World.Dispose();
        preferences.Save();
        worker.WaitUntilIdle(Patience);
    }
}
