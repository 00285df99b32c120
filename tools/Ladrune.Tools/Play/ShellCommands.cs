using Ladrune.App.Accounts;
using Ladrune.App.Languages;
using Ladrune.App.Menu;

namespace Ladrune.Tools.Play;

/// <summary>The commands that skip the opening screens, and those that stand in for the desktop.</summary>
static class ShellCommands
{
    /// <summary>Shows a fresh main scene on the area, in English, as the guest unless somebody is signed in.</summary>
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
        AreaOpener.Instance.OpenArea(area);
        World.Current.Scenes.Show(() => new MainScene());
    }

    [Command("home")]
    static void Home(Player player) => Enter(player, AreaOpener.Area.Nada);

    /// <summary>The window gains ("true") or loses ("false") the focus.</summary>
    [Command("focus")]
    static void Focus(Player player, bool focused) => player.World.Host.FocusChanged.Raise(focused);
}
