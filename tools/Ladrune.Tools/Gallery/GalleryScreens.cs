using Ladrune.App.Menu;
using Ladrune.App.Opening;
using Ladrune.Look;
using Ladrune.Tools.Play;

namespace Ladrune.Tools.Gallery;

/// <summary>The application's own screens, which the gallery opens over the whole window and without the way there.</summary>
static class GalleryScreens
{
    const string BackName = "gallery-index";

    public static IReadOnlyDictionary<string, Action> All { get; } = new OrderedDictionary<string, Action>(
    [
        new("screen-logo", () => World.Current.Scenes.Show(() => new LogoScene())),
        new("screen-opening", () => World.Current.Scenes.Show(() => new FlujoApertura())),
        new("screen-home", () => ShellCommands.ShowArea(AreaOpener.Area.Nada)),
        .. Areas.All.Select(area =>
            new KeyValuePair<string, Action>($"screen-{area.Name}", () => ShellCommands.ShowArea(area.Area))),
    ]);

    /// <summary>A small tab on the window's lower edge, which stays through the screen's own changes of scene.</summary>
    public static void OfferWayBack(Action back)
    {
        var overlay = World.Current.Ui.Overlay;
        overlay.FindByName(BackName)?.Destroy();
        var tab = overlay.Add(new BarButton(("Galería", "Gallery"))
        {
            Name = BackName,
            Height = 20,
            Font = Fonts.SmallStrong,
            AlignX = Align.End,
            AlignY = Align.End,
        });
        tab.OnClick = tab.Destroy + back;
    }
}
