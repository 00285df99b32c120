using Ladrune.Look;
using Ladrune.Plants;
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

    /// <summary>The buttons' English names, which a Spanish sheet must not use: its reader sees Ejecutar, Detener, Calificar.</summary>
    static readonly System.Text.RegularExpressions.Regex EnglishButtons = new(@"\b(Run|Stop|Grade)\b");

    [ContentCheck]
    static IEnumerable<string> SpanishSheets()
    {
        foreach (var scenario in PlantCatalog.Built)
        {
            if (ScenarioSheet.Of(scenario) is not { } sheet)
                continue;
            IEnumerable<Text> texts =
            [
                .. Texts(sheet.Task), .. sheet.SecondTask is { } second ? Texts(second) : [],
                .. sheet.Versions.SelectMany(version => new[] { version.Title, version.Note }.Concat(Texts(version.Io))),
                .. Texts(sheet.Io),
            ];
            foreach (var text in texts.Where(text => EnglishButtons.IsMatch(text.Es)))
                yield return $"{ScenarioSheet.FolderOf(scenario)}: a Spanish text names a button in English: \"{EnglishButtons.Match(text.Es).Value}\".";
        }

        static IEnumerable<Text> Texts(object part) => part switch
        {
            TaskSheet task => [task.Situation, task.Hint, .. task.Requirements],
            IEnumerable<IoRow> rows => rows.SelectMany(row => new[] { row.Name, row.Detail }),
            _ => [],
        };
    }

    [ContentCheck]
    static IEnumerable<string> Labels()
    {
        // The expand button stands over the stage's top right corner in the simulator's usual view.
        var corner = PlantCard.ButtonCorner / PlantTypeCheck.UsualZoom();
        var button = new Rect(PlantScene.Width / 2 - corner, PlantScene.Height / 2 - corner, corner, corner);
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
                    foreach (var clash in Clashes(view.Callouts, button))
                        yield return $"{where}, in {language}: {clash}.";
                }
            }
        }
    }

    static IEnumerable<string> Clashes(Callouts callouts, Rect button)
    {
        var labels = callouts.Boxes(Callouts.Largest).ToList();
        foreach (var (index, (place, box)) in labels.Index())
        {
            if (box.Overlaps(button))
                yield return $"the label of {place.Tag} lies under the expand button";
            foreach (var other in labels.Skip(index + 1).Where(other => other.Box.Overlaps(box)))
                yield return $"the labels of {place.Tag} and {other.Place.Tag} overlap";
            foreach (var other in labels.Where(other => box.Contains(other.Place.Target)))
                yield return $"the label of {place.Tag} covers the point of {other.Place.Tag}";
            foreach (var other in labels.Skip(index + 1).Where(other => Cross(place, other.Place)))
                yield return $"the leaders of {place.Tag} and {other.Place.Tag} cross";
            foreach (var other in labels.Where(other => other.Place != place && Passes(place, other.Box)))
                yield return $"the leader of {place.Tag} runs under the label of {other.Place.Tag}";
        }
    }

    /// <summary>Whether a leader runs under a label: it meets one of the label's edges, or ends inside it.</summary>
    static bool Passes(CalloutPlace leader, Rect box)
    {
        var (a, b) = (new Vector2(box.X, box.Y), new Vector2(box.Right, box.Bottom));
        (Vector2, Vector2)[] edges = [(a, a with { X = b.X }), (a with { X = b.X }, b), (b, b with { X = a.X }), (b with { X = a.X }, a)];
        return box.Contains(leader.Label) || edges.Any(edge => Cross(leader, new(leader.Tag, edge.Item1, edge.Item2)));
    }

    /// <summary>Whether two leaders, each from its label's place to its point, cross each other.</summary>
    static bool Cross(CalloutPlace one, CalloutPlace other)
    {
        static float Side(Vector2 from, Vector2 to, Vector2 point) =>
            (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

        var (a, b, c, d) = (one.Label, one.Target, other.Label, other.Target);
        return Side(a, b, c) * Side(a, b, d) < 0 && Side(c, d, a) * Side(c, d, b) < 0;
    }
}
