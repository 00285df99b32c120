/*
 * Builds lazily one sitting for each version of each built plant, and one for each .play script in
 * a plant's folder. ShotsCommand makes the player, runs the sitting's Play on it and hands each
 * shot to the sitting's callback, which ends in Save. Save pictures the shown PlantView alone, not
 * the window, and prints the flaws its drawing recorded.
 */
using Ladrune.Scenarios;
using Ladrune.Tools.Play;

namespace Ladrune.Tools.Shots;

/// <summary>
/// Each plant by itself, with its callouts at their largest: stopped in both languages, and wherever a script in its
/// folder says <c>shot NAME</c>.
/// </summary>
static class PlantShots
{
    public static IEnumerable<Sitting> Sittings(string folder)
    {
        foreach (var scenario in PlantCatalog.Built)
        {
            var name = $"plant-{scenario:000}";
            for (var version = 0; version < PlantCatalog.VersionsOf(scenario); version++)
            {
                // Version 0 needs no script line and keeps the bare name: scenario 7 gives
                // plant-007, its version 1 plant-007-v1. English pictures take that name as it is,
                // Spanish ones add -es.
                var (script, file) = version == 0 ? ("", name) : ($"version {version}", $"{name}-v{version}");
                var stopped = $"scenario {scenario}\n{script}\nwait 0.2\nshot stopped";
                yield return new(file, player => player.Play(stopped), (player, _) =>
                    ShotsCommand.InBothLanguages(player, code => Save(player, code == "en" ? file : $"{file}-{code}")));
            }
            foreach (var script in Directory.EnumerateFiles(Content.PathOf(ScenarioSheet.FolderOf(scenario)), "*.play"))
                yield return new(name, player => player.PlayFile(script), (player, shot) => Save(player, $"{name}-{shot}"));
        }

        void Save(Player player, string name)
        {
            player.Ui.Layout();
            // Single throws unless exactly one plant is shown.
            var view = player.World.Root.Subtree().OfType<PlantView>().Single(view => view.IsShown);
            var list = view.Record();
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, name + ".png"), Renderer.ToPng(list));
            foreach (var flaw in list.Flaws)
                Console.Error.WriteLine($"{name}: {flaw}");
        }
    }
}
