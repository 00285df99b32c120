using Ladrune.Look;
using Ladrune.Plants;
using Ladrune.Plc;

namespace Ladrune.Scenarios;

/// <summary>One version of a scenario's plant, alive on its stage, with its callouts while the controller is stopped.</summary>
sealed class PlantView : Stage
{
    public PlantView(int scenario, int version = 0)
        : this(PlantCatalog.Build(scenario, version), ScenarioSheet.Of(scenario)!.IoOf(version))
    {
    }

    /// <summary>A scene with the I/O table that names its callouts, such as a test's.</summary>
    public PlantView(PlantScene scene, IReadOnlyList<IoRow> table) : base(PlantScene.Width, PlantScene.Height)
    {
        (Name, Radius, Surround) = ("plant", Theme.CardRadius, Colors.Page);
        Scene = Add(scene);
        Callouts = Add(new Callouts(Scene.Callouts, table)
        {
            When = () => !Run.Instance.Rn,
        });
    }

    public PlantScene Scene { get; }

    public Callouts Callouts { get; }
}
