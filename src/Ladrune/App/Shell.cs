/*
 * Sets up the services, overlays and behaviours that belong to the world rather than to one scene.
 * Furnish provides the managers and attaches the countdown, exit and reminder behaviours; Start
 * then settles the language, attaches the music and network behaviours and shows the first scene.
 * Furnish has to run first, because Start uses the language manager that it provides.
 */
using Ladrune.App.Languages;
using Ladrune.App.Music;
using Ladrune.App.Opening;
using Ladrune.App.Rankings;
using Ladrune.App.Themes;
using Ladrune.Progress.Reminders;
using Ladrune.Services;

namespace Ladrune.App;

/// <summary>Puts together what stands around the scenes and outlives them.</summary>
static class Shell
{
    public static void Furnish(World world)
    {
        var preferences = world.Get<Preferences>();
        world.Provide(new Lenguaje_Manager(preferences));
        world.Provide(new Menus_Mode_Manager(preferences));
        world.Provide(world.Ui.Overlay.Add(new PantallaCarga()));
        world.Ui.Overlay.Add(new UnsavedNotice(preferences));
        world.Root.Attach(new TimerUpdateController(preferences));
        world.Root.Attach(new ConfirmacionSalir());
        world.Root.Attach(new NotificacionesBonusDiario(world.Get<NotificationScheduler>(), preferences));

        // The monotonic timer stands still while a computer sleeps.
        world.Host.FocusChanged.Subscribe(focused =>
        {
            // Only gaining focus synchronizes the clock; losing it does nothing.
            if (focused)
                world.Run(world.Get<Clock>().Synchronize());
        });
    }

    public static void Start(World world)
    {
        // The language is settled before the logo scene is built. Any system language but "es"
        // counts as not Spanish.
        Lenguaje_Manager.instance.IdentificarLenguaje(systemIsSpanish: world.Host.SystemLanguage == "es");
        world.Root.Attach(new MusicManager(world.Get<Preferences>()));
        world.Root.Attach(new InternetMana());
        world.Scenes.Show(() => new LogoScene());
    }
}
