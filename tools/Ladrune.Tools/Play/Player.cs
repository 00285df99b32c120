namespace Ladrune.Tools.Play;

/// <summary>A step of a script that did not go as written.</summary>
sealed class PlayException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>
/// Works the whole application without a window and in simulated time, as scripts and tests do. Any exception that the
/// application would only log fails the step in which it happened.
/// </summary>
sealed class Player : IDisposable
{
    readonly bool ownsFolder;
    readonly bool lockstep;
    readonly int seed;
    readonly string systemLanguage;
    readonly List<Exception> errors = [];

    /// <param name="dataFolder">A fresh one that is deleted afterwards, unless given.</param>
    /// <param name="lockstep">Background work runs only between steps, so nothing may block on it.</param>
    /// <param name="settings">The settings.json that a fresh data folder begins with.</param>
    public Player(
        string? dataFolder = null, int seed = 1, string systemLanguage = "en", bool lockstep = false, string? settings = null)
    {
        (ownsFolder, this.seed, this.systemLanguage, this.lockstep) = (dataFolder is null, seed, systemLanguage, lockstep);
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("ladrune-").FullName;
        if (settings is not null)
            File.WriteAllText(Path.Combine(DataFolder, "settings.json"), settings);
        App = Launch();
    }

    public string DataFolder { get; }

    /// <summary>The clock, which runs on through a restart.</summary>
    public SimulatedTime Time { get; } = new();

    public RecordingNotifier Notifier { get; } = new();

    public Application App { get; private set; }

    public World World => App.World;

    public Ui Ui => World.Ui;

    /// <summary>What a script's <c>shot</c> does with its argument.</summary>
    public Action<Player, string> OnShot { get; init; } = static (player, file) => player.Shot(file);

    /// <summary>Quits, then starts again on the same data.</summary>
    /// <param name="whileStopped">What befalls the data folder between the two, as a crash or a careless hand would.</param>
    public void Restart(Action? whileStopped = null)
    {
        App.Dispose();
        whileStopped?.Invoke();
        App = Launch();
        App.Start();
        Step();
    }

    /// <summary>One step, with all the background work that it sets off.</summary>
    public void Step()
    {
        Time.Step();
        App.Step();
        App.Settle();
        ThrowErrors();
    }

    public void Wait(double seconds) => Until(static () => false, seconds);

    /// <summary>Lets time pass until the condition holds; false if it never did.</summary>
    public bool Until(Func<bool> condition, double seconds)
    {
        for (var steps = Math.Round(seconds * World.StepsPerSecond); steps > 0 && !condition(); steps--)
            Step();
        return condition();
    }

    /// <summary>Plays lines of script.</summary>
    public void Play(string script) => Script.Play(this, "script", script.Split('\n'));

    public void PlayFile(string path) => Script.Play(this, path, File.ReadAllLines(path));

    public bool Sees(string text) => ShownTexts().Any(shown => shown.Text.Contains(text, StringComparison.Ordinal));

    public IEnumerable<ShownText> ShownTexts()
    {
        Ui.Compose();
        ThrowErrors();
        return Ui.Picture.Texts;
    }

    public void Click(Vector2 at)
    {
        Ui.Pointer.Down(at);
        Step();
        Ui.Pointer.Up(at);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        const int moves = 6;
        Ui.Pointer.Down(from);
        for (var move = 1; move <= moves; move++)
        {
            Ui.Pointer.Move(Vector2.Lerp(from, to, move / (float)moves));
            Step();
        }
        Ui.Pointer.Up(to);
        Step();
    }

    /// <summary>Saves the window as a PNG, and prints any text in it that does not fit or cannot be drawn.</summary>
    public void Shot(string file)
    {
        Ui.Compose();
        ThrowErrors();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Renderer.ToPng(Ui.Picture, Ui.Scale));
        foreach (var flaw in Ui.Picture.Flaws)
            Console.Error.WriteLine($"{file}: {flaw}");
    }

    public void ThrowErrors()
    {
        if (errors is not [var first, ..])
            return;
        errors.Clear();
        throw new PlayException($"the application threw {first}", first);
    }

    /// <summary>Quits. What goes wrong on the way out is a failure too; what went wrong before has had its turn.</summary>
    public void Dispose()
    {
        errors.Clear();
        App.Dispose();
        if (ownsFolder)
            Directory.Delete(DataFolder, recursive: true);
        ThrowErrors();
    }

    Application Launch()
    {
        var app = new Application(DataFolder, seed, new Host { SystemLanguage = systemLanguage }, Time, Notifier, lockstep);
        app.World.OnError += errors.Add;
        return app;
    }
}
