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
        World.Current.Run(load.Run(preparations, () => Show(build)));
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

    public bool IsDone { get; private set; }

    internal async Task Run(IReadOnlyList<Func<Task>> preparations, Action activate)
    {
        var world = World.Current;
        await world.Delay(World.Delta);
        for (var i = 0; i < preparations.Count; i++)
        {
            Progress = Ready * i / preparations.Count;
            await preparations[i]();
        }
        Progress = Ready;
        while (!AllowActivation)
            await world.Delay(World.Delta);
        activate();
        (Progress, IsDone) = (1, true);
    }
}
