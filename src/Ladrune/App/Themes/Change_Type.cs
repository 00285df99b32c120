using Ladrune.App.Accounts;
using static Ladrune.App.Accounts.DBController.Eventos;

namespace Ladrune.App.Themes;

/// <summary>
/// Confirms the light look when the main menu starts in it, and reports the use of the menu's and editor's buttons.
/// </summary>
sealed class Change_Type : Behaviour
{
    public static void BtnsInicio() => DBController.instance.Events(botones_inicio);

    public static void Options() => DBController.instance.Events(ajustes);

    public static void buttonevent() => DBController.instance.Events(botones_programacion_prog);

    protected override void Start()
    {
        if (Menus_Mode_Manager.instance.Is_White_Mode == 0)
            Menus_Mode_Manager.instance.To_WhiteMode();
    }
}
