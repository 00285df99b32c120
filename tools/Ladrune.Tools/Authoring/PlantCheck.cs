using Ladrune.Look;
using Ladrune.Plc;
using Ladrune.Scenarios;

namespace Ladrune.Tools.Authoring;

/// <summary>Every plant agrees with its scenario.json, and its callouts can all be read.</summary>
static class PlantCheck
{
    static readonly string[] Files = ["scenario.json", "answer.ladder", "answer.json", "quiz.json", "demo.play"];

    [ContentCheck]
    static IEnumerable<string> Folders()
    {
        foreach (var scenario in PlantCatalog.Built)
        {
            var folder = ScenarioSheet.FolderOf(scenario);
            foreach (var file in Files.Where(file => !Content.Exists($"{folder}/{file}")))
                yield return $"{folder} lacks {file}.";
            if (ScenarioSheet.Of(scenario) is not { } sheet)
                continue;
            if (sheet.Versions.Count + 1 != PlantCatalog.VersionsOf(scenario))
                yield return $"{folder} does not list the versions that its plant has.";
            if (sheet.SecondTask is not null != Content.Exists($"{folder}/answer_b.ladder"))
                yield return $"{folder} needs both a second task and answer_b.ladder, or neither.";
        }
    }

    [ContentCheck]
    static IEnumerable<string> Labels()
    {
        var world = World.Current;
        world.Ui.Skin = Theme.Skin;
        world.Root.Add(new Controller());
        foreach (var scenario in PlantCatalog.Built)
        {
            for (var version = 0; version < PlantCatalog.VersionsOf(scenario); version++)
            {
                var (view, where) = (new PlantView(scenario, version), $"{ScenarioSheet.FolderOf(scenario)}, version {version}");
                var tags = ScenarioSheet.Of(scenario)!.IoOf(version).Select(row => row.Tag);
                if (!tags.Order().SequenceEqual(view.Scene.Callouts.Select(callout => callout.Tag).Order()))
                    yield return $"{where}: the callouts are not those of the I/O table.";
                foreach (var language in new[] { Language.Spanish, Language.English })
                {
                    world.Language = language;
                    foreach (var clash in Clashes(view.Callouts))
                        yield return $"{where}, in {language}: {clash}.";
                }
            }
        }
    }

    static IEnumerable<string> Clashes(Callouts callouts)
    {
        var labels = callouts.Boxes(Callouts.Largest).ToList();
        foreach (var (index, (place, box)) in labels.Index())
        {
            foreach (var other in labels.Skip(index + 1).Where(other => other.Box.Overlaps(box)))
                yield return $"the labels of {place.Tag} and {other.Place.Tag} overlap";
            foreach (var other in labels.Where(other => box.Contains(other.Place.Target)))
                yield return $"the label of {place.Tag} covers the point of {other.Place.Tag}";
        }
    }
}
