using Ladrune.Look;
using Ladrune.Plants;
using Ladrune.Plc;
using Ladrune.Scenarios;

namespace Ladrune.Tools.Authoring;

/// <summary>
/// The decoded copies of the SVGs that the content decodes, which spare the application the parsing: those of every file
/// that is shown as it is, and those that every plant makes of its files as it is built.
/// </summary>
static class DecodedArt
{
    /// <summary>The folders whose files only plants read, each in its own way.</summary>
    static readonly string[] PlantFolders = ["scenarios", "art/kit"];

    static string Folder => Path.Combine(ProgramSources.Folder, Art.DecodedFolder);

    /// <summary>Writes what is missing and removes what nothing decodes any more, here and beside the executable.</summary>
    public static void WriteFiles()
    {
        var wanted = Wanted();
        foreach (var folder in new[] { Folder, Content.PathOf(Art.DecodedFolder) })
        {
            Directory.CreateDirectory(folder);
            foreach (var (name, svg) in wanted)
            {
                var path = Path.Combine(folder, Path.GetFileName(name));
                if (!File.Exists(path))
                    File.WriteAllBytes(path, Art.Decode(svg));
            }
            var names = wanted.Keys.Select(Path.GetFileName).ToHashSet();
            foreach (var stale in Directory.EnumerateFiles(folder).Where(path => !names.Contains(Path.GetFileName(path))))
                File.Delete(stale);
        }
    }

    /// <summary>
    /// Whatever this process has kept of earlier decoding goes unseen here, so a missing copy is always found when the
    /// check runs by itself, as in <c>content</c>.
    /// </summary>
    [ContentCheck]
    static IEnumerable<string> Current()
    {
        var names = Directory.Exists(Folder) ? Directory.EnumerateFiles(Folder).Select(Path.GetFileName).ToHashSet() : [];
        var missing = Wanted().Keys.Count(name => !names.Contains(Path.GetFileName(name)));
        if (missing > 0)
        {
            yield return $"content/{Art.DecodedFolder} lacks {missing} decoded SVGs: an SVG or the code that draws a plant "
                + "changed, or a merge dropped them. Run `dotnet run --project tools/Ladrune.Tools -- content` and commit the result.";
        }
    }

    /// <summary>Each decoded SVG by its name.</summary>
    public static Dictionary<string, string> Wanted()
    {
        // What was decoded, and is still held, goes unseen by the hook.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var texts = new HashSet<string>();
        var previous = Art.Decoding;
        Art.Decoding = svg => texts.Add(svg);
        try
        {
            var content = ProgramSources.Folder;
            foreach (var file in Directory.EnumerateFiles(content, "*.svg", SearchOption.AllDirectories))
            {
                var name = Path.GetRelativePath(content, file).Replace('\\', '/');
                if (!PlantFolders.Any(folder => name.StartsWith(folder + '/', StringComparison.Ordinal)))
                    Art.FromSvg(File.ReadAllText(file));
            }
            foreach (var scenario in PlantCatalog.Built)
            {
                for (var version = 0; version < PlantCatalog.VersionsOf(scenario); version++)
                    Build(scenario, version);
            }
        }
        finally
        {
            Art.Decoding = previous;
        }
        return texts.ToDictionary(Art.DecodedNameOf);
    }

    /// <summary>As the simulator and the picker build it, settled as the picker's picture is.</summary>
    static void Build(int scenario, int version)
    {
        using var world = new World();
        world.Ui.Skin = Theme.Skin;
        world.Root.Add(new Controller());
        world.Root.Add(new Stage(PlantScene.Width, PlantScene.Height) { Children = { PlantCatalog.Build(scenario, version) } });
        world.Advance(0.1);
    }
}
