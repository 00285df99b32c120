using System.Reflection;
using Ladrune.Plants;
using Ladrune.Plc;
using Ladrune.Scenarios;

namespace Ladrune.Tools.Authoring;

/// <summary>
/// Every zone of a plant carries a tag that the plant or the kit names, and every name that a plant gives is carried by
/// a zone of one of its versions: otherwise whatever listens for it can never hear it.
/// </summary>
static class ZoneCheck
{
    /// <summary>A plant's folder, what its versions carry and what it names.</summary>
    /// <param name="Folder">Where its own faults are reported: its folder and the scenarios that it serves.</param>
    /// <param name="Versions">Where each version is reported, and the tags of its zones (see <see cref="Carried"/>).</param>
    /// <param name="Names">The classes of names of the plant's own folder.</param>
    public sealed record Plant(string Folder, IReadOnlyList<(string Where, IReadOnlyList<string> Tags)> Versions, IReadOnlyList<Type> Names);

    [ContentCheck]
    static IEnumerable<string> Zones()
    {
        var world = World.Current;
        world.Root.Add(new Controller());
        var names = NameClasses();
        var sceneSpaces = PlantCatalog.Built
            .SelectMany(scenario => Enumerable.Range(0, PlantCatalog.VersionsOf(scenario)).Select(version => (scenario, version)))
            .ToDictionary(key => key, key => PlantCatalog.SceneType(key.scenario, key.version).Namespace ?? "");
        var kit = names.Where(type => !sceneSpaces.ContainsValue(type.Namespace ?? "")).ToList();
        var plants = new List<Plant>();
        // The versions of a plant are one folder's, whichever folder holds each version's own scene.
        foreach (var folder in PlantCatalog.Built.GroupBy(scenario => sceneSpaces[(scenario, 0)]))
        {
            var versions = new List<(string, IReadOnlyList<string>)>();
            var spaces = new HashSet<string> { folder.Key };
            var name = folder.Key[(folder.Key.LastIndexOf('.') + 1)..];
            foreach (var scenario in folder)
            {
                for (var version = 0; version < PlantCatalog.VersionsOf(scenario); version++)
                {
                    spaces.Add(sceneSpaces[(scenario, version)]);
                    versions.Add(($"{name} ({scenario:000}), version {version}", TagsOf(world, scenario, version)));
                }
            }
            plants.Add(new($"{name} ({string.Join(", ", folder.Select(scenario => $"{scenario:000}"))})", versions, [.. names.Where(type => spaces.Contains(type.Namespace ?? ""))]));
        }
        return FaultsOf(plants, kit);
    }

    /// <summary>The faults of some plants, each named by its folder and, for a zone, its version.</summary>
    public static IEnumerable<string> FaultsOf(IReadOnlyList<Plant> plants, IReadOnlyList<Type> kit)
    {
        var kitNames = kit.SelectMany(Declared).ToList();
        var carried = new HashSet<string>();
        foreach (var plant in plants)
        {
            var own = plant.Names.SelectMany(Declared).ToList();
            var known = own.Concat(kitNames).Select(name => name.Value).ToHashSet();
            var here = new HashSet<string>();
            foreach (var (where, tags) in plant.Versions)
            {
                foreach (var tag in tags.Where(here.Add).Where(tag => !known.Contains(tag)))
                    yield return $"{where}: a zone is tagged \"{tag}\", which neither the plant nor the kit names.";
            }
            carried.UnionWith(here);
            foreach (var (name, value, _) in own.Where(name => !name.Unmet && !here.Contains(name.Value)))
                yield return $"{plant.Folder}: no zone of any version carries {name} (\"{value}\"), so nothing can meet it.";
        }
        foreach (var (name, value, _) in kitNames.Where(name => !name.Unmet && !carried.Contains(name.Value)))
            yield return $"The kit: no zone of any plant carries {name} (\"{value}\"), so nothing can meet it.";
    }

    /// <summary>The tags of the nodes that meet others, and of the pieces that its spawners make, shown or not.</summary>
    public static IReadOnlyList<string> Carried(Node scene)
    {
        var nodes = scene.Subtree().ToList();
        var pieces = nodes.OfType<Spawner>().SelectMany(spawner => spawner.Sample().Subtree());
        return [.. nodes.Concat(pieces)
            .Where(node => node.Tag.Length > 0 && node.Behaviours.Any(behaviour => behaviour is Collider))
            .Select(node => node.Tag).Distinct()];
    }

    /// <summary>Each name of a class, as "Class.Field", its tag, and whether it is <see cref="UnmetAttribute"/>.</summary>
    static IEnumerable<(string Name, string Value, bool Unmet)> Declared(Type names) =>
        names.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.FieldType == typeof(string))
            .Select(field => ($"{names.Name}.{field.Name}", (string)field.GetRawConstantValue()!, field.IsDefined(typeof(UnmetAttribute))));

    static List<Type> NameClasses() =>
        [.. typeof(PlantScene).Assembly.GetTypes().Where(type => type.IsDefined(typeof(ZoneNamesAttribute), inherit: false))];

    /// <summary>The tags of a version of a plant as a learner first sees it, with what it adds as it starts.</summary>
    static IReadOnlyList<string> TagsOf(World world, int scenario, int version)
    {
        var stage = world.Root.Add(new Stage(PlantScene.Width, PlantScene.Height) { Children = { PlantCatalog.Build(scenario, version) } });
        world.Advance(0.05);
        var tags = Carried(stage);
        stage.Destroy();
        return tags;
    }
}
