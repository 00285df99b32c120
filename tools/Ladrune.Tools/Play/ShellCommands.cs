using Ladrune.App.Accounts;
using Ladrune.App.Languages;
using Ladrune.App.Menu;
using Ladrune.App.Onboarding;
using Ladrune.Progress.Reminders;
using Ladrune.Services;

namespace Ladrune.Tools.Play;

/// <summary>The commands that skip the opening screens, and those that stand in for the desktop.</summary>
static class ShellCommands
{
    /// <summary>
    /// Shows a fresh main scene on the area, in English, as the guest unless somebody is signed in, on a device that has
    /// been through the onboarding and has answered that reminders are welcome.
    /// </summary>
    public static void Enter(Player player, AreaOpener.Area area)
    {
        ShowArea(area);
        player.Step();
    }

    /// <inheritdoc cref="Enter"/>
    public static void ShowArea(AreaOpener.Area area)
    {
        if (!DBController.instance.HasUser)
            DBController.instance.Invitado_Login();
        Lenguaje_Manager.instance.Establecer(Language.English);
        World.Current.Get<Preferences>().Set(TutorialIntroduccion.Key, 1);
        if (!World.Current.Get<Preferences>().Has(PermisoNotificacion.Key))
            PermisoNotificacion.Allowed = true;
        AreaOpener.Instance.OpenArea(area);
        World.Current.Scenes.Show(() => new MainScene());
    }

    /// <summary>This device has been through the onboarding, as one that has started before.</summary>
    [Command("onboarded")]
    static void Onboarded(Player player) => player.World.Get<Preferences>().Set(TutorialIntroduccion.Key, 1);

    /// <summary>This device has answered whether reminders are welcome ("true") or not ("false"), or never ("unasked").</summary>
    [Command("reminders")]
    static void Reminders(Player player, string answer)
    {
        if (answer == "unasked")
            player.World.Get<Preferences>().Remove(PermisoNotificacion.Key);
        else
            PermisoNotificacion.Allowed = bool.Parse(answer);
    }

    [Command("home")]
    static void Home(Player player) => Enter(player, AreaOpener.Area.Nada);

    /// <summary>The window gains ("true") or loses ("false") the focus.</summary>
    [Command("focus")]
    static void Focus(Player player, bool focused) => player.World.Host.FocusChanged.Raise(focused);
}
