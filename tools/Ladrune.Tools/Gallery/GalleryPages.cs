/*
 * Finds the marked page methods by reflection, keeps them in a table sorted by name, and shows the
 * index or a single entry. Names joins the application's screens with these pages, and Show looks
 * in the same two tables. Pages are framed with a bar for going back and switching language,
 * whereas screens keep the whole window and get a small tab instead.
 */
using Ladrune.Look;
using Ladrune.Tools.Play;

namespace Ladrune.Tools.Gallery;

/// <summary>Marks a static method without parameters that builds one page of the gallery.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class GalleryPageAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>Screens, widgets and stand-alone components, each opened by itself.</summary>
static class GalleryPages
{
    /// <summary>
    /// A marked method must be static, take no parameters and return a widget. A wrong signature or
    /// a repeated name throws while this table is made, which stops the whole gallery and not just
    /// that page.
    /// </summary>
    public static SortedDictionary<string, Func<Widget>> All { get; } = new(
        Marked.With<GalleryPageAttribute>()
            .ToDictionary(page => page.Mark.Name, page => page.Method.CreateDelegate<Func<Widget>>()));

    /// <summary>The application's screens, then the pages.</summary>
    public static IEnumerable<string> Names => GalleryScreens.All.Keys.Concat(All.Keys);

    public static void ShowIndex() =>
        World.Current.Scenes.Show(() => Framed(("Galería", "Gallery"), null, new ScrollView(new Grid(4)
        {
            Gap = Theme.Gutter,
            AlignY = Align.Start,
            Children = { Names.Select(name => new TextButton(ButtonStyles.Outlined, name, () => Show(name)) { Height = 48 }) },
        })));

    public static void Show(string name)
    {
        // Screens are looked up first, so a page with the same name as a screen could not be
        // opened.
        if (GalleryScreens.All.TryGetValue(name, out var show))
        {
            show();
            GalleryScreens.OfferWayBack(ShowIndex);
            return;
        }
        var build = All.GetValueOrDefault(name) ?? throw new PlayException($"the gallery has no page {name}");
        // The page is built inside the scene's function, so opening it again makes new widgets.
        World.Current.Scenes.Show(() => Framed(name, ShowIndex, build()));
    }

    [Command("gallery")]
    static void Open(Player player, string page)
    {
        // The language is set before the page opens, so a play starts from English captions
        // whatever was chosen earlier.
        player.World.Language = Language.English;
        Show(page);
        player.Step();
    }

    static Column Framed(Text title, Action? back, Widget page) => new()
    {
        Children =
        {
            new TopBar(back, title)
            {
                Children = { new BarButton(("English", "Español"), SwitchLanguage) { Name = "gallery-language" } },
            },
            new Stack { Grow = 1, Padding = Theme.Gutter, Children = { page } },
        },
    };

    static void SwitchLanguage() =>
        World.Current.Language = World.Current.Language == Language.English ? Language.Spanish : Language.English;
}
