using Ladrune.App.Languages;
using Ladrune.App.Music;
using Ladrune.App.Rankings;
using Ladrune.App.Themes;
using Ladrune.Feedback;
using Ladrune.Learning.Lessons;
using Ladrune.Progress;
using Ladrune.Services;
using static Ladrune.App.Menu.AreaOpener;

namespace Ladrune.App.Menu;

/// <summary>
/// The home menu and every area, of which one shows at a time. An area is built when it is first opened and then keeps
/// its state. The scene starts on the area that <see cref="AreaOpener"/> remembers.
/// </summary>
sealed class MainScene : Stack
{
    readonly Dictionary<Area, Widget> built = [];
    readonly ScoreServiceManager scores = new();
    Widget? shown;

    public MainScene()
    {
        Behaviours.Add(
        [
            new MainMenuMusic(Attach(new Speaker()), World.Current.Get<Preferences>()),
            scores,
            .. Learner.Standing(World.Current),
            new Change_Type(),
            new OnboardingEventos { marcarEvento = OnboardingEventos.Eventos.pantalla_principal },
            new Hooks { Shown = _ => Arrive(), Hidden = () => World.Current.Withdraw(this) },
        ]);
    }

    public static MainScene Instance => World.Current.Get<MainScene>();

    public Signal<Area> OnAreaOpened { get; } = new();

    /// <summary>Shows the area, or the home menu for one that has no screen, and remembers it.</summary>
    public Widget Open(Area area)
    {
        var (key, then) = Areas.Destination(area);
        var entry = Areas.All.FirstOrDefault(entry => entry.Area == key);
        if (entry is null)
            (area, key, then) = (Area.Nada, Area.Nada, null);
        var screen = entry is null ? Home() : Screen(entry);
        AreaOpener.Instance.OpenArea(area);
        if (screen != shown)
        {
            shown?.Active = false;
            shown = screen;
            if (screen.Parent is null)
                Add(screen);
            screen.Active = true;
        }
        then?.Invoke(screen);
        OnAreaOpened.Raise(area);
        return screen;
    }

    public void GoHome() => Open(Area.Nada);

    Widget Screen(AreaEntry entry)
    {
        if (!built.TryGetValue(entry.Area, out var screen))
            built[entry.Area] = screen = entry.Build(GoHome);
        return screen;
    }

    /// <summary>The lesson area is made with the menu, whose card carries its badge.</summary>
    Widget Home()
    {
        if (!built.TryGetValue(Area.Nada, out var home))
        {
            var lessons = (LessonArea)Screen(Areas.All.First(entry => entry.Area == Area.Curso_PLC));
            built[Area.Nada] = home = new HomeMenu(chosen => Open(chosen), scores, new() { [Area.Curso_PLC] = lessons.CardBadge });
        }
        return home;
    }

    void Arrive()
    {
        World.Current.Provide(this);
        Lenguaje_Manager.instance.StoreInRecord();
        Open(AreaOpener.Instance.AreaToOpen);
    }
}
