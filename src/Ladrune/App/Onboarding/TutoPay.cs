using Ladrune.App.Accounts;
using Ladrune.Services;

namespace Ladrune.App.Onboarding;

/// <summary>
/// The six-page introduction, which a swipe also turns. It keeps nothing: <see cref="Iniciar_Button"/> opens it every time.
/// The continue button turns every page; the start button takes its place on the last.
/// </summary>
sealed class TutoPay : Board
{
    public Vector2 startTouch { get; private set; }

    public Vector2 currentTouch { get; private set; }

    public Vector2 endTouch { get; private set; }

    /// <summary>A swipe has been taken in the current touch.</summary>
    public bool soltado { get; private set; }

    /// <summary>How far a touch must move, in pixels, to turn the page.</summary>
    public float rangoSwipe { get; init; } = 120;

    public void Iniciar_Button()
    {
        if (!AccountKnown)
            return;
        canvasTurorial.Active = true;
        DBController.instance.Events(DBController.Eventos.board_finit);
    }

    public void ContinuarButton()
    {
        if (TurnForward())
            ShowButtons();
    }

    public void AtrasButton()
    {
        TurnBack();
        ShowButtons();
    }

    public void Tuto1() => TurnTo(1);

    public void Tuto2() => TurnTo(2);

    public void Tuto3() => TurnTo(3);

    public void Tuto4() => TurnTo(4);

    public void Tuto5() => TurnTo(5);

    void TurnTo(int page)
    {
        Tuto(page);
        ShowButtons();
    }

    /// <summary>Continue leads through every page by the mouse; Start, which leaves the board, waits on the last.</summary>
    void ShowButtons() => (botonContinuar.Active, botonIniciar.Active) = (part != Last, part == Last);

    public void Apagar() => canvasTurorial.Active = false;

    /// <summary>A touch, or a press of the mouse, begins.</summary>
    public void TouchBegan(Vector2 at)
    {
        startTouch = at;
        World.Get<Log>().Debug($"Se toco");
    }

    /// <summary>The touch moves: one swipe, at most, for each touch.</summary>
    public void TouchMoved(Vector2 at)
    {
        currentTouch = at;
        World.Get<Log>().Debug($"Se movio");
        if (soltado)
            return;
        var moved = currentTouch.X - startTouch.X;
        if (moved < -rangoSwipe)
        {
            if (!partes[Last].Active)
                ContinuarButton();
            soltado = true;
        }
        else if (moved > rangoSwipe)
        {
            AtrasButton();
            soltado = true;
        }
    }

    public void TouchEnded(Vector2 at) => (endTouch, soltado) = (at, false);
}
