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

    /// <summary>Keyed by the tags that are on, joined by spaces: empty for the plant at rest.</summary>
    static readonly ConcurrentDictionary<(int Scenario, Language Language, string On), Art> Pictures = new();

    public static IEnumerable<int> Built => Scenes.Keys.Where(key => key.Version == 0).Select(key => key.Scenario).Order();

    public static bool IsBuilt(int scenario) => Scenes.ContainsKey((scenario, 0));

    /// <summary>How many versions the scenario's plant has; 0 if it is not built.</summary>
    public static int VersionsOf(int scenario) => Scenes.Keys.Count(key => key.Scenario == scenario);

    /// <summary>The class of a version's scene.</summary>
    public static Type SceneType(int scenario, int version = 0) => Scenes[(scenario, version)];

    /// <summary>A scene that serves several scenarios may take the index in its constructor.</summary>
    public static PlantScene Build(int scenario, int version = 0)
    {
        var constructor = Scenes[(scenario, version)].GetConstructors().Single();
        object[] arguments = constructor.GetParameters().Length == 0 ? [] : [scenario];
        return (PlantScene)constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    /// <summary>The <see cref="Picture"/> if it has been drawn already.</summary>
    public static Art? DrawnPicture(int scenario, Language language, IReadOnlyCollection<string>? on = null) =>
        Pictures.GetValueOrDefault((scenario, language, Key(on)));

    /// <summary>
    /// The plant without callouts: at rest, or running with the tags given at 1, such as "O:0.0" for a lamp that is lit.
    /// It is drawn in a world of its own, so any thread may ask.
    /// </summary>
    public static Art Picture(int scenario, Language language, IReadOnlyCollection<string>? on = null) =>
        Pictures.GetOrAdd((scenario, language, Key(on)), static key =>
        {
            using var world = new World { Language = key.Language };
            world.Ui.Skin = Theme.Skin;
            return Art.From(Pose(world, key.Scenario, key.On.Length == 0 ? [] : key.On.Split(' ')).Record());
        });

    /// <summary>Sets the plant on a stage of the world, at rest or running with the tags given at 1.</summary>
    public static Stage Pose(World world, int scenario, IReadOnlyCollection<string> on)
    {
        // A scene may read its controller as it is built, so the controller comes first.
        var still = on.Count == 0 ? null : new StillLink(on);
        if (still is null)
            world.Root.Add(new Controller());
        else
            world.Provide<IPlantLink>(still);
        var stage = world.Root.Add(new Stage(PlantScene.Width, PlantScene.Height) { Children = { Build(scenario) } });
        world.Advance(0.05);
        still?.Start();
        world.Advance(0.05);
        return stage;
    }

    static string Key(IReadOnlyCollection<string>? on) => on is null ? "" : string.Join(' ', on.Order(StringComparer.Ordinal));
}
