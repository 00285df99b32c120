using Ladrune.App.Accounts;
using Ladrune.Services;

namespace Ladrune.App.Onboarding;

/// <summary>
/// The nine-page introduction, shown once on a device: closing it with <see cref="Apagar"/> stores "TutorialF2", after
/// which <see cref="Iniciar_Button"/> no longer opens it.
/// </summary>
sealed class TutorialIntroduccion : Board
{
    public const string Key = "TutorialF2";

    /// <summary>
    /// A copy of the stored "TutorialF2", taken as the board is made: its start button is pressed while the board is
    /// still hidden.
    /// </summary>
    public int tutorialF_Completed { get; private set; } = World.Current.Get<Preferences>().GetInt(Key);

    /// <summary>Whether this device has closed the introduction.</summary>
    public static bool Completed => World.Current.Get<Preferences>().GetInt(Key) == 1;

    public void Iniciar_Button()
    {
        if (!AccountKnown || tutorialF_Completed != 0)
            return;
        canvasTurorial.Active = true;
        DBController.instance.Events(DBController.Eventos.board_finit);
    }

    public void ContinuarButton() => TurnForward();

    public void AtrasButton() => TurnBack();

    public void Tuto0() => Tuto(0);

    public void Tuto1() => Tuto(1);

    public void Tuto2() => Tuto(2);

    public void Tuto3() => Tuto(3);

    public void Tuto4() => Tuto(4);

    public void Tuto5() => Tuto(5);

    public void Tuto6() => Tuto(6);

    public void Tuto7() => Tuto(7);

    public void Tuto8() => Tuto(8);

    public void Close() => HideAll();

    public void Apagar()
    {
        canvasTurorial.Active = false;
        Guardar_Pref();
    }

    public void Guardar_Pref()
    {
        tutorialF_Completed = 1;
        World.Get<Preferences>().Set(Key, 1);
    }
}
