namespace Ladrune.Engine;

/// <summary>Holds the one scene that fills the window, and replaces it.</summary>
public sealed class Scenes
{
    readonly Ui ui;

    internal Scenes(Ui ui) => this.ui = ui;

    public Widget? Current { get; private set; }

    /// <summary>Destroys the present scene and its dialogs, then builds and shows the new one.</summary>
    public T Show<T>(Func<T> build) where T : Widget
    {
        ui.CloseDialogs();
        Current?.Destroy();
        var scene = build();
        Current = scene;
        return ui.SceneLayer.Add(scene);
    }

    /// <summary>Runs the preparations in turn while frames go on, then shows the scene as soon as that is allowed.</summary>
    public SceneLoad Load(Func<Widget> build, params IReadOnlyList<Func<Task>> preparations)
    {
        var load = new SceneLoad();
        load.Completion = load.Run(preparations, () => Show(build));
        return load;
    }
}

/// <summary>A scene on its way.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which the scene is prepared and only waits to be allowed.</summary>
    public const float Ready = 0.9f;

    public float Progress { get; private set; }

    /// <summary>Clear it to hold the prepared scene back.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>Ends when the scene is shown, or with the failure of a preparation.</summary>
    public Task Completion { get; internal set; } = Task.CompletedTask;

    public bool IsDone => Completion.IsCompletedSuccessfully;

    internal async Task Run(IReadOnlyList<Func<Task>> preparations, Action activate)
    {
        var world = World.Current;
        for (var i = 0; i < preparations.Count; i++)
        {
            Progress = Ready * i / preparations.Count;
            await preparations[i]();
        }
        Progress = Ready;
        while (!AllowActivation)
            await world.Delay(World.Delta);
        activate();
        Progress = 1;
    }
}
