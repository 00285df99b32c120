using Ladrune.Exercises;
using Ladrune.Look;
using Ladrune.Plants;
using Ladrune.Plants.Drivers;
using Ladrune.Plc;

namespace Ladrune.Scenarios;

/// <summary>The current scenario's plant, under a tab for each of its versions. Only the shown version exists.</summary>
sealed class PlantCard : Stack, IPlantFrame
{
    /// <summary>The square in the card's top right corner that the expand button takes, its margin included.</summary>
    public const float ButtonCorner = 32;

    const float ButtonMargin = 4;


    readonly Column page = new();
    readonly Stack stage = new() { Grow = 1 };
    readonly IconButton expand;
    DriverOverlay? overlay;
    int scenario;

    public PlantCard(Action toggleExpanded)
    {
        (Grow, Background, Border, Radius) = (1, Colors.Card, Colors.Line, Theme.CardRadius);
        Add(page).Add(stage);
        expand = Add(new IconButton("expand", Icons.Expand, toggleExpanded)
        {
            Style = ButtonStyles.Outlined,
            Width = ButtonCorner - ButtonMargin,
            Height = ButtonCorner - ButtonMargin,
            Margin = ButtonMargin,
            AlignX = Align.End,
            AlignY = Align.Start,
        });
        Attach(new Following(ShowScenario));
    }

    /// <summary>Null for a plant that is not built.</summary>
    public PlantView? View { get; private set; }

    /// <summary>Null for a plant with one version.</summary>
    public BotonesInstrucciones? VersionTabs { get; private set; }

    public float TabsHeight => VersionTabs?.Frame.Height ?? 0;

    /// <summary>The version shown, from 0.</summary>
    public int Version { get; private set; }

    /// <summary>Another scenario or version is shown.</summary>
    public Signal OnChanged { get; } = new();

    /// <summary>
    /// Expanded, the card takes the stage's shape at the top of its room rather than fill the room with white bands around
    /// the stage.
    /// </summary>
    protected override void Refresh()
    {
        var expanded = DesactivarLineas.Instance.linea_expandida;
        expand.Icon = expanded ? Icons.Shrink : Icons.Expand;
        var fitted = expanded && View is not null;
        AlignY = fitted ? Align.Start : null;

        // Where the room is wider than the stage's shape, the card narrows to it, centred in the room.
        var height = Parent is Widget room ? room.Frame.Height - room.Padding.Vertical - (VersionTabs?.Frame.Height ?? 0) : 0;
        MaxWidth = fitted && height > 0 ? height * PlantScene.Width / PlantScene.Height + 2 * BorderWidth : float.PositiveInfinity;
    }

    void ShowScenario(int index)
    {
        scenario = index;
        VersionTabs?.Destroy();
        VersionTabs = null;
        if (ScenarioSheet.Of(index) is { Versions.Count: > 0 } sheet)
        {
            var titles = sheet.Versions.Select(version => version.Title).Prepend(("Principal", "Main"));
            var tabs = titles.Select((title, n) => new Tab(title, Name: $"version-{n}"));
            VersionTabs = page.Insert(0, new BotonesInstrucciones(tabs) { Padding = new(8, 4, 36, 0), OnChanged = ShowVersion });
        }
        ShowVersion(0);
    }

    void ShowVersion(int version)
    {
        Run.Instance.StopIfRunning();
        stage.DestroyChildren();
        Version = version;
        View = stage.Add(new PlantView(scenario, version) { Surround = Color.Clear });
        overlay?.Destroy();
        overlay = View?.Scene.Find<Driver>() is { } driver ? Add(new DriverOverlay(driver)) : null;
        OnChanged.Raise();
    }

    protected override void PaintChildren(Painter painter)
    {
        base.PaintChildren(painter);
        painter.Corners(Box, Radius, Colors.Page);
        painter.Stroke(Box, Border, BorderWidth, Radius);
    }
}
