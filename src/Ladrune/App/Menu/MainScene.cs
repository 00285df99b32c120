using Ladrune.App.Languages;
using Ladrune.App.Music;
using Ladrune.App.Rankings;
using Ladrune.App.Themes;
using Ladrune.Feedback;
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
        var entry = Areas.All.FirstOrDefault(entry => entry.Area == area);
        area = entry?.Area ?? Area.Nada;
        if (!built.TryGetValue(area, out var screen))
            built[area] = screen = entry?.Build(GoHome) ?? new HomeMenu(chosen => Open(chosen), scores);
        AreaOpener.Instance.OpenArea(area);
        if (screen == shown)
            return screen;
        shown?.Active = false;
        shown = screen;
        if (screen.Parent is null)
            Add(screen);
        screen.Active = true;
        OnAreaOpened.Raise(area);
        return screen;
    }

    public void GoHome() => Open(Area.Nada);

    void Arrive()
    {
        World.Current.Provide(this);
        Lenguaje_Manager.instance.StoreInRecord();
        Open(AreaOpener.Instance.AreaToOpen);
    }
}
