using Ladrune.Look;
using Ladrune.Plants;
using Ladrune.Plc;
using Ladrune.Scenarios;

namespace Ladrune.Tools.Authoring;

/// <summary>Every plant agrees with its scenario.json, and its callouts can all be read, in both languages and both windows.</summary>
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

    /// <summary>The longest leader, in stage units from the edge of its label to its point: a longer one crosses the machine.</summary>
    public const float LongestLeader = 260;

    /// <summary>
    /// Plants that are being redrawn, whose callouts do not yet keep the newest rules: their dots off readouts' digits and
    /// wholly clear of every label, their leaders short, their labels clear in the small window. Those faults of theirs are
    /// listed apart by <see cref="Awaiting"/> and do not fail the check; every other fault of theirs does. A plant leaves
    /// the list when it is mended, and the list is then empty.
    /// </summary>
    public static readonly string[] Awaited =
    [
    ];

    /// <summary>Whether the challenge tabs, drawn apart from their plants, are awaited as well.</summary>
    public static readonly bool ChallengeTabsAwaited = false;

    /// <summary>Whether a scene is a challenge's tab, which its challenge's own code draws.</summary>
    public static bool IsChallengeTab(PlantScene scene) =>
        scene.GetType().Namespace?.StartsWith("Ladrune.Plants.Drivers", StringComparison.Ordinal) == true;

    /// <summary>Whether a plant's page, or this scene of it, awaits its redraw.</summary>
    public static bool IsAwaited(int scenario, PlantScene scene) =>
        Awaited.Contains($"{scenario:000}") || (IsChallengeTab(scene) && ChallengeTabsAwaited);

    [ContentCheck]
    static IEnumerable<string> Labels() =>
        LabelFaults().Where(fault => !(fault.Newest && fault.Awaited)).Select(fault => fault.Text);

    /// <summary>The faults that <see cref="Awaited"/> lets pass for now, one sentence each.</summary>
    public static IEnumerable<string> Awaiting() =>
        LabelFaults().Where(fault => fault.Newest && fault.Awaited).Select(fault => fault.Text);

    static IEnumerable<(string Text, bool Newest, bool Awaited)> LabelFaults()
    {
        var windows = PlantTypeCheck.UsualViews();
        var world = World.Current;
        world.Ui.Skin = Theme.Skin;
        world.Root.Add(new Controller());
        foreach (var scenario in PlantCatalog.Built)
        {
            for (var version = 0; version < PlantCatalog.VersionsOf(scenario); version++)
            {
                var view = world.Ui.Overlay.Add(new PlantView(scenario, version));
                var where = $"{ScenarioSheet.FolderOf(scenario)}, version {version}";
                if (IsChallengeTab(view.Scene))
                    where += " (a challenge tab)";
                var awaited = IsAwaited(scenario, view.Scene);
                var tags = ScenarioSheet.Of(scenario)!.IoOf(version).Select(row => row.Tag);
                if (!tags.Order().SequenceEqual(view.Scene.Callouts.Select(callout => callout.Tag).Order()))
                    yield return ($"{where}: the callouts are not those of the I/O table.", false, awaited);
                foreach (var (fault, newest) in FaultsOf(view, windows))
                    yield return ($"{where}{fault}.", newest, awaited);
                view.Destroy();
            }
        }
    }

    /// <summary>
    /// What keeps a plant's callouts from being read, in both languages and in each window, each fault with where it shows
    /// (such as ", in Spanish, at 1024 x 640: ...") and whether a rule newer than the redrawn plants finds it.
    /// </summary>
    public static IEnumerable<(string Text, bool Newest)> FaultsOf(PlantView view, IReadOnlyList<UsualView> windows)
    {
        foreach (var fault in OnDigits(view))
            yield return ($": {fault}", true);
        foreach (var language in new[] { Language.Spanish, Language.English })
        {
            World.Current.Language = language;
            // A smaller label shows more of its leader.
            foreach (var fault in Long(view.Callouts, windows.Min(window => Callouts.SizeAt(window.Zoom))))
                yield return ($", in {language}: {fault}", true);
            var found = Clashes(view.Callouts, Callouts.Largest, Button(windows[0])).ToHashSet();
            foreach (var clash in found)
                yield return ($", in {language}: {clash}", clash.Contains(PartOfDot, StringComparison.Ordinal));
            foreach (var window in windows)
            {
                var (size, button) = (Callouts.SizeAt(window.Zoom), Button(window));
                var clashes = Clashes(view.Callouts, Callouts.Largest, button).Concat(Clashes(view.Callouts, size, button));
                foreach (var clash in clashes.Where(found.Add))
                    yield return ($", in {language}, at {window}: {clash}", true);
            }
        }
    }

    /// <summary>The expand button, which stands over the stage's top right corner in the simulator's usual view.</summary>
    static Rect Button(UsualView window)
    {
        var corner = PlantCard.ButtonCorner / window.Pixels;
        return new(PlantScene.Width / 2 - corner, PlantScene.Height / 2 - corner, corner, corner);
    }

    /// <summary>A callout's dot hides what a readout says: it belongs on the part's body or the readout's frame.</summary>
    static IEnumerable<string> OnDigits(PlantView view)
    {
        // A figure stands as high as a capital, about 0.7 of the type's size: a dot on the frame misses it.
        var digits = view.Record().Type.Where(text => text.Owner is Readout)
            .Select(text => Rect.Around(text.Letters.Center, text.Letters.Width, text.Size * 0.7f)).ToList();
        var radius = Callouts.PointRadius(Callouts.Largest);
        foreach (var place in view.Scene.Callouts)
        {
            // The picture's y runs down from its top left corner; the stage's runs up from its middle.
            var dot = new Vector2(place.Target.X + PlantScene.Width / 2, PlantScene.Height / 2 - place.Target.Y);
            if (digits.Any(letters => Vector2.Distance(dot, Vector2.Clamp(dot, letters.Origin, letters.Origin + letters.Size)) < radius))
                yield return $"the point of {place.Tag} lies on a readout's digits";
        }
    }

    /// <summary>Leaders that run further than <see cref="LongestLeader"/> from their label, at a size of type.</summary>
    static IEnumerable<string> Long(Callouts callouts, float size)
    {
        foreach (var (place, box) in callouts.Boxes(size))
        {
            var length = MathF.Round(Outside(place, box));
            if (length > LongestLeader)
                yield return $"the leader of {place.Tag} runs {length:0} stage units, more than {LongestLeader:0}";
        }
    }

    /// <summary>How much of a leader shows beyond its label, which covers the leader's start.</summary>
    static float Outside(CalloutPlace leader, Rect box)
    {
        var (from, along) = (leader.Label, leader.Target - leader.Label);
        var (enter, leave) = (0f, 1f);
        foreach (var (start, extent, low, high) in new[] { (from.X, along.X, box.X, box.Right), (from.Y, along.Y, box.Y, box.Bottom) })
        {
            if (MathF.Abs(extent) < 1e-4f)
            {
                if (start < low || start > high)
                    return along.Length();
                continue;
            }
            var (t0, t1) = ((low - start) / extent, (high - start) / extent);
            (enter, leave) = (MathF.Max(enter, MathF.Min(t0, t1)), MathF.Min(leave, MathF.Max(t0, t1)));
        }
        return along.Length() * (1 - MathF.Max(0, leave - enter));
    }

    /// <summary>Words of the newest of the rules on labels, which the redrawn plants await.</summary>
    const string PartOfDot = "covers part of the dot";

    static IEnumerable<string> Clashes(Callouts callouts, float size, Rect button)
    {
        var labels = callouts.Boxes(size).ToList();
        foreach (var (index, (place, box)) in labels.Index())
        {
            if (box.Overlaps(button))
                yield return $"the label of {place.Tag} lies under the expand button";
            foreach (var other in labels.Skip(index + 1).Where(other => other.Box.Overlaps(box)))
                yield return $"the labels of {place.Tag} and {other.Place.Tag} overlap";
            foreach (var other in labels.Where(other => box.Contains(other.Place.Target)))
                yield return $"the label of {place.Tag} covers the point of {other.Place.Tag}";
            foreach (var other in labels.Where(other => !box.Contains(other.Place.Target) && Meets(box, other.Place.Target, Callouts.PointRadius(size))))
                yield return $"the label of {place.Tag} {PartOfDot} of {other.Place.Tag}";
            foreach (var other in labels.Skip(index + 1).Where(other => Cross(place, other.Place)))
                yield return $"the leaders of {place.Tag} and {other.Place.Tag} cross";
            foreach (var other in labels.Where(other => other.Place != place && Passes(place, other.Box)))
                yield return $"the leader of {place.Tag} runs under the label of {other.Place.Tag}";
        }
    }

    /// <summary>Whether a box covers any of a dot of a radius.</summary>
    static bool Meets(Rect box, Vector2 center, float radius) =>
        Vector2.Distance(center, Vector2.Clamp(center, box.Origin, box.Origin + box.Size)) < radius;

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
