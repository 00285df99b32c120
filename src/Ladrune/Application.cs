using System.Globalization;
using Ladrune.App;
using Ladrune.App.Accounts;
using Ladrune.App.Opening;
using Ladrune.Look;
using Ladrune.Progress;
using Ladrune.Services;

namespace Ladrune;

/// <summary>
/// One running Ladrune: a world furnished with the services of a data folder. The window and the tools drive it.
/// </summary>
sealed class Application : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly Worker worker;
    readonly FolderLock folderLock;
    readonly Preferences preferences;
    readonly Database database;
    readonly ClassStore? shared;
    readonly NotificationScheduler notifications;
    readonly List<DataTrouble> troubles = [];

    /// <exception cref="FolderInUseException"/>
    /// <exception cref="FolderUnwritableException"/>
    public Application(
        string dataFolder, int seed, Host? host = null, TimeProvider? time = null,
        INotifier? notifier = null, bool lockstep = false)
    {
        worker = new() { Lockstep = lockstep };
        var folder = new DataFolder(dataFolder);
        folderLock = new(folder);
        var log = new Log(folder, worker);
        var settings = new Settings(folder, log);
        log.DebugEnabled = settings.Flag("log.debug");
        if (settings.Refused.Count > 0)
            troubles.Add(DataTrouble.RefusedSettings(settings.Refused, folder.File("settings.json")));
        preferences = new Preferences(folder, worker, log);
        if (preferences.Damaged is { } damage)
            troubles.Add(DataTrouble.DamagedPreferences(damage.KeptAs, damage.Restored));
        if (CheckDatabase(folder, log, AccountsWereKept(folder)) is { } damagedDatabase)
            troubles.Add(damagedDatabase);
        database = new Database(folder, worker);
        shared = ClassStore.FromSettings(settings, worker);
        if (ClassStore.ServerOf(settings, out var storeProblem) is null && storeProblem is not null)
        {
            log.Warn(storeProblem);
            troubles.Add(DataTrouble.StoreSetting(folder.File("settings.json")));
        }
        var crashes = new CrashLog(folder, worker);
        var clock = new Clock(time ?? TimeProvider.System, settings, worker, log);
        notifications = new(clock.Device, notifier ?? DesktopNotifier.OfThisDesktop, worker, log);

        // Numbers and dates read the same on every machine; the interface's language decides how they are shown.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

        var faults = new FaultFilter((Action<Exception>)log.Error + crashes.Report);
        World = new World(seed) { OnError = faults.Report, Host = host ?? new() };
        World.Ui.Skin = Theme.Skin;
        World.Provide(folder);
        World.Provide(worker);
        World.Provide(log);
        World.Provide(settings);
        World.Provide(preferences);
        World.Provide(crashes);
        World.Provide(database);
        World.Provide(clock);
        World.Provide(notifications);
        if (shared is not null)
            World.Provide(shared);
        World.Provide(new Leaderboard(database, shared));
        World.Provide(new DocumentStore(database));
        World.Provide(new Analytics(folder, worker));

        // What could not be sent last time goes now.
        World.Run(World.Provide(new WebForms(folder, settings, worker, log)).SendOutboxAsync());
        AccountServices.Furnish(World);
        Shell.Furnish(World);
        Learner.Furnish(World);
    }

    public World World { get; }

    /// <summary>What was wrong with the data folder without keeping the application from starting.</summary>
    public IReadOnlyList<DataTrouble> Troubles => troubles;

    /// <summary>Begins as a user does.</summary>
    public void Start()
    {
        Shell.Start(World);

        // An ordinary dialog would go with the first of the opening scenes.
        foreach (var trouble in troubles)
            World.Ui.Overlay.Add(new DataNotice(trouble, "Continuar / Continue"));
    }

    public void Step()
    {
        World.Step();
        notifications.Deliver();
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
        World.Host.Quitting.Raise();
        World.Get<DBController>().Update_Data();
        Settle();
        World.Dispose();
        preferences.Retry();
        preferences.Save();
        database.Dispose();
        shared?.Dispose();
        worker.WaitUntilIdle(Patience);
        folderLock.Dispose();
    }

    /// <summary>A session or a remembered sign-in shows that the database held accounts.</summary>
    bool AccountsWereKept(DataFolder folder) =>
        File.Exists(folder.File(Sessions.FileName)) || preferences.GetString(Schema.Correo).Length > 0;

    DataTrouble? CheckDatabase(DataFolder folder, Log log, bool accountsExpected)
    {
        try
        {
            if (DatabaseCheck.SetAsideIfDamaged(folder, accountsExpected) is not { } kept)
                return null;
            log.Warn($"The database was damaged and was set aside as {kept}.");
            return DataTrouble.DamagedDatabase(kept);
        }
        catch (FolderUnwritableException)
        {
            folderLock.Dispose();
            throw;
        }
    }
}
