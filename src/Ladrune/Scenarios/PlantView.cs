using Ladrune.Look;
using Ladrune.Plants;
using Ladrune.Plc;

namespace Ladrune.Scenarios;

/// <summary>One version of a scenario's plant, alive on its stage, with its callouts while the controller is stopped.</summary>
sealed class PlantView : Stage
{
    public PlantView(int scenario, int version = 0) : base(PlantScene.Width, PlantScene.Height)
    {
        (Name, Radius, Surround) = ("plant", Theme.CardRadius, Colors.Page);
        Scene = Add(PlantCatalog.Build(scenario, version));
        Callouts = Add(new Callouts(Scene.Callouts, ScenarioSheet.Of(scenario)!.IoOf(version))
        {
            When = () => !Run.Instance.Rn,
        });
    }

    public PlantScene Scene { get; }

    public Callouts Callouts { get; }
}
