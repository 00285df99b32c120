using System.Collections.Concurrent;
using System.Reflection;
using Ladrune.Look;
using Ladrune.Plants;
using Ladrune.Plc;

namespace Ladrune.Scenarios;

/// <summary>The plants that exist: every <see cref="PlantScene"/> marked with a <see cref="ScenarioAttribute"/>.</summary>
static class PlantCatalog
{
    static readonly Dictionary<(int Scenario, int Version), Type> Scenes = (
        from type in typeof(PlantScene).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(PlantScene))
        from mark in type.GetCustomAttributes<ScenarioAttribute>(inherit: false)
        select KeyValuePair.Create((mark.Index, mark.Version), type)).ToDictionary();

    static readonly ConcurrentDictionary<(int Scenario, Language Language), Art> Pictures = new();

    public static IEnumerable<int> Built => Scenes.Keys.Where(key => key.Version == 0).Select(key => key.Scenario).Order();

    public static bool IsBuilt(int scenario) => Scenes.ContainsKey((scenario, 0));

    /// <summary>How many versions the scenario's plant has; 0 if it is not built.</summary>
    public static int VersionsOf(int scenario) => Scenes.Keys.Count(key => key.Scenario == scenario);

    /// <summary>A scene that serves several scenarios may take the index in its constructor.</summary>
    public static PlantScene Build(int scenario, int version = 0)
    {
        var constructor = Scenes[(scenario, version)].GetConstructors().Single();
        object[] arguments = constructor.GetParameters().Length == 0 ? [] : [scenario];
        return (PlantScene)constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    /// <summary>The <see cref="Picture"/> if it has been drawn already.</summary>
    public static Art? DrawnPicture(int scenario, Language language) => Pictures.GetValueOrDefault((scenario, language));

    /// <summary>The plant at rest, without callouts. It is drawn in a world of its own, so any thread may ask.</summary>
    public static Art Picture(int scenario, Language language) => Pictures.GetOrAdd((scenario, language), static key =>
    {
        using var world = new World { Language = key.Language };
        world.Ui.Skin = Theme.Skin;
        world.Root.Add(new Controller());
        var stage = world.Root.Add(new Stage(PlantScene.Width, PlantScene.Height) { Children = { Build(key.Scenario) } });
        world.Advance(0.1);
        return Art.From(stage.Record());
    });
}
