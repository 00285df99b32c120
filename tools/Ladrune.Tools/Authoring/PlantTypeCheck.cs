using Ladrune.Look;
using Ladrune.Plants;
using Ladrune.Plc;
using Ladrune.Scenarios;
using Ladrune.Tools.Play;

namespace Ladrune.Tools.Authoring;

/// <summary>The simulator's usual view, the plant beside the ladder, in one size of window.</summary>
/// <param name="Zoom">Layout units to a stage unit.</param>
/// <param name="Scale">Pixels to a layout unit.</param>
readonly record struct UsualView(int Width, int Height, float Zoom, float Scale)
{
    /// <summary>Pixels to a stage unit.</summary>
    public float Pixels => Zoom * Scale;

    public override string ToString() => $"{Width} x {Height}";
}

/// <summary>
/// What a plant writes, its callouts, its own captions and its painted lettering, can be read in the simulator's usual view,
/// at rest and while it runs, in a window of 1280 x 720 and in a small one of 1024 x 640.
/// </summary>
static class PlantTypeCheck
{
    /// <summary>The least height of type, in pixels.</summary>
    public const float Smallest = 12;

    /// <summary>The windows that a plant is checked in: a usual laptop's, and a small school screen's.</summary>
    static readonly (int Width, int Height)[] Windows = [(1280, 720), (1024, 640)];

    [ContentCheck]
    static IEnumerable<string> Type() => TypeFaults().Where(fault => !(fault.Newest && fault.Awaited)).Select(fault => fault.Text);

    /// <summary>
    /// The faults that <see cref="PlantCheck.Awaited"/> lets pass for now: type that is read too small only in the small
    /// window or as the plant runs.
    /// </summary>
    public static IEnumerable<string> Awaiting() =>
        TypeFaults().Where(fault => fault.Newest && fault.Awaited).Select(fault => fault.Text);

    static IEnumerable<(string Text, bool Newest, bool Awaited)> TypeFaults()
    {
        var world = World.Current;
        world.Ui.Skin = Theme.Skin;
        world.Root.Add(new Controller());
        var windows = UsualViews();
        foreach (var window in windows)
        {
            foreach (var scenario in PlantCatalog.Built)
            {
                for (var version = 0; version < PlantCatalog.VersionsOf(scenario); version++)
                {
                    var view = world.Ui.Overlay.Add(new PlantView(scenario, version));
                    view.Place(new(0, 0, PlantScene.Width * window.Zoom, PlantScene.Height * window.Zoom));
                    var awaited = PlantCheck.IsAwaited(scenario, view.Scene);
                    var where = $"{ScenarioSheet.FolderOf(scenario)}, version {version}{(PlantCheck.IsChallengeTab(view.Scene) ? " (a challenge tab)" : "")}";
                    foreach (var (fault, atRest) in SmallType(view, window))
                        yield return ($"{where}, {fault}", window != windows[0] || !atRest, awaited);
                    view.Destroy();
                }
            }
        }
    }

    static readonly Language[] Languages = [Language.Spanish, Language.English];

    /// <summary>
    /// The texts of a plant, placed in the usual view of a window, that are drawn smaller than <see cref="Smallest"/>, at
    /// rest or as it runs, each with its language and window (such as "in Spanish, at 1024 x 640: ..."). It opens every part
    /// of the plant, which is then of no further use. Each says whether the plant shows it at rest.
    /// </summary>
    public static IEnumerable<(string Text, bool AtRest)> SmallType(PlantView view, UsualView window)
    {
        var rest = Languages.SelectMany(language => Drawn(view, language)).ToList();
        ShowEverything(view.Scene);
        var texts = rest.Select(text => (Text: text, AtRest: true))
            .Concat(Languages.SelectMany(language => Drawn(view, language)).Select(text => (Text: text, AtRest: false)));
        var small = texts.Where(text => text.Text.Size * window.Pixels < Smallest - 0.05f)
            .DistinctBy(text => (text.Text.Text, text.Text.Language));
        foreach (var ((text, size, owner, language), atRest) in small)
        {
            yield return ($"in {language}, at {window}: \"{text}\" is drawn at {size * window.Pixels:0.0} px by {owner}; it needs "
                + $"{Smallest / window.Pixels:0.0} stage units", atRest);
        }
    }

    /// <summary>What the plant draws now in a language, at the height of its type in stage units.</summary>
    static IEnumerable<(string Text, float Size, string Owner, Language Language)> Drawn(PlantView view, Language language)
    {
        World.Current.Language = language;
        return [.. view.Record().Type.Select(text => (text.Text, text.Size, text.Owner.GetType().Name, language))];
    }

    /// <summary>
    /// Shows every part of the plant's art, faded in: lettering that only its running machine shows, such as a lit sign, a
    /// phone's screen or a sheet that a click opens, is read as much as what stands at rest.
    /// </summary>
    static void ShowEverything(PlantScene scene)
    {
        foreach (var node in scene.Subtree().ToList())
            (node.When, node.Active, node.Opacity) = (null, true, 1);
    }

    /// <summary>The usual view in each window that a plant is checked in, as a player finds it.</summary>
    public static IReadOnlyList<UsualView> UsualViews() => [.. Windows.Select(window => UsualViewIn(window.Width, window.Height))];

    /// <summary>The stage's scale in pixels, in a window of 1280 x 720 with the plant beside the ladder.</summary>
    public static float UsualZoom() => UsualViewIn(1280, 720).Pixels;

    static UsualView UsualViewIn(int width, int height) => Task.Run(() =>
    {
        using var player = new Player();
        player.Play("start\nscenario 38");
        player.Ui.Resize(width, height);
        player.Ui.Layout();
        var view = player.World.Root.Subtree().OfType<PlantView>().Single(view => view.IsShown);
        return new UsualView(width, height, view.Zoom, player.Ui.Scale);
    }).Result;
}
