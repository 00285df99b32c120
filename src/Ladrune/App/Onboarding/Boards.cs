using Ladrune.App.Accounts;
using Ladrune.Services;

namespace Ladrune.App.Onboarding;

/// <summary>What both introduction boards share: their pages, one shown at a time, and who may open them.</summary>
abstract class Board : Behaviour
{
    /// <summary>The board's whole screen.</summary>
    public required Widget canvasTurorial { get; init; }

    public required Widget[] partes { get; init; }

    /// <summary>The page on show, from 0.</summary>
    public int part { get; set; }

    public required Widget botonAtras { get; init; }

    public required Widget saltar { get; init; }

    public required Widget botonContinuar { get; init; }

    public required Widget botonIniciar { get; init; }

    protected int Last => partes.Length - 1;

    /// <summary>Whether any of the account's e-mail and name is known, as after a sign-in or the guest's entry.</summary>
    protected static bool AccountKnown => DBController.instance is { } db && (db.Correo != "" || db.Usuario != "");

    /// <summary>Shows page k alone. The board is then on that page, so that going on or back starts from it.</summary>
    protected void Tuto(int k)
    {
        HideAll();
        part = k;
        partes[k].Active = true;
    }

    protected void HideAll()
    {
        foreach (var page in partes)
            page.Active = false;
    }
}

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

    public void ContinuarButton()
    {
        HideAll();
        if (part == Last)
        {
            Node.Active = false;
            return;
        }
        part++;
        partes[part].Active = true;
    }

    public void AtrasButton()
    {
        HideAll();
        if (part > 0)
            part--;
        partes[part].Active = true;
    }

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

/// <summary>
/// The six-page introduction, which a swipe also turns. It keeps nothing: <see cref="Iniciar_Button"/> opens it every time.
/// The continue button gives way to the start button from page 2 on.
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
        HideAll();
        if (part == Last)
        {
            Node.Active = false;
            return;
        }
        part++;
        partes[part].Active = true;
        if (part is 2 or 3 or 4 || part == Last)
            (botonContinuar.Active, botonIniciar.Active) = (false, true);
    }

    public void AtrasButton()
    {
        HideAll();
        if (part == Last)
            botonIniciar.Active = false;
        if (part > 0)
            part--;
        partes[part].Active = true;
        if (part is 2 or 3 or 4)
            (botonContinuar.Active, botonIniciar.Active) = (false, true);
        else if (part == 0)
            (botonContinuar.Active, botonIniciar.Active) = (false, false);
    }

    public void Tuto1() => Tuto(1);

    public void Tuto2() => Tuto(2);

    public void Tuto3() => Tuto(3);

    public void Tuto4() => Tuto(4);

    public void Tuto5() => Tuto(5);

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

/// <summary>
/// Where the six-page board hears swipes: over its pages, a drag of the mouse is a touch that moves, wherever on the
/// pages it begins. Clicks still reach the controls on the pages. Points are in the area's own pixels.
/// </summary>
sealed class SwipeArea(Func<TutoPay> board) : Control
{
    protected override bool TakesDrag => true;

    protected override Cursor Cursor => Cursor.Arrow;

    protected override void OnPointerDown(Vector2 point) => board().TouchBegan(point);

    protected override void OnDragBegin(Vector2 from) => board().TouchBegan(from);

    protected override void OnDrag(Vector2 point, Vector2 moved) => board().TouchMoved(point);

    protected override void OnDragEnd(Vector2 point) => board().TouchEnded(point);

    protected override void OnPointerUp(Vector2 point) => board().TouchEnded(point);
}

/// <summary>Sends the start of the introduction each time its board is shown.</summary>
sealed class InitIntroduccion : Behaviour
{
    public bool primerEnable { get; private set; } = true;

    protected override void OnEnable()
    {
        if (primerEnable)
        {
            primerEnable = false;
            return;
        }
        DBController.instance.Events(DBController.Eventos.board_init);
    }

    protected override void Start() => DBController.instance.Events(DBController.Eventos.board_init);
}

/// <summary>The page dots of a board of up to six pages: the dot of the page on show, and no other.</summary>
sealed class Step2 : Behaviour
{
    /// <summary>Entries 0 to 4 must exist; entry 5 may.</summary>
    public required Widget[] Steps { get; init; }

    /// <summary>One dot for each page; dots 3 to 6 may be left out.</summary>
    public required Widget?[] Bolitas { get; init; }

    protected override void Start()
    {
        Bolitas[0]!.Active = true;
        Bolitas[1]!.Active = false;
    }

    protected override void Update()
    {
        for (var k = 0; k < Math.Min(6, Steps.Length); k++)
        {
            if (!Steps[k].Active)
                continue;
            foreach (var (index, dot) in Bolitas.Index())
            {
                if (dot is not null)
                    dot.Active = index == k;
            }
        }
    }
}

/// <summary>
/// The colour of a board's continue button, by the screen on show: blue on screens 2, 4 and 5, white on 3, neither on 1.
/// On any other screen it stays as it was.
/// </summary>
sealed class Manejo_Botones : Behaviour
{
    public required Widget pantalla1 { get; init; }

    public required Widget pantalla2 { get; init; }

    public required Widget pantalla3 { get; init; }

    public required Widget pantalla4 { get; init; }

    public required Widget pantalla5 { get; init; }

    public required Widget boton_azul { get; init; }

    public required Widget boton_blanco { get; init; }

    protected override void Update()
    {
        if (pantalla2.Active || pantalla4.Active || pantalla5.Active)
            (boton_blanco.Active, boton_azul.Active) = (false, true);
        if (pantalla1.Active || pantalla3.Active)
            (boton_azul.Active, boton_blanco.Active) = (false, true);
        if (pantalla1.Active)
            (boton_azul.Active, boton_blanco.Active) = (false, false);
    }
}

/// <summary>
/// A progress slider that fills a quarter of the way at each interval and, a second after it is full, puts its page's
/// "ready" objects in place of its "preparing" ones and turns the nine-page board to page 6.
/// </summary>
sealed class SliderController : Behaviour
{
    public required Slider slider { get; init; }

    /// <summary>The value at which the slider is full.</summary>
    public float maxValue { get; init; } = 100;

    /// <summary>Seconds between two steps.</summary>
    public float updateInterval { get; init; } = 1;

    public bool actionAt60Done { get; private set; }

    public Widget[] Desaparecer { get; init; } = [];

    public Widget[] Aparecer { get; init; } = [];

    public required TutorialIntroduccion TI { get; init; }

    /// <summary>Set from 0 to <see cref="maxValue"/>.</summary>
    public float Value
    {
        get => slider.Value * maxValue;
        set => slider.Value = value / maxValue;
    }

    /// <summary>Back to 0, and filling again.</summary>
    public void Cero()
    {
        Value = 0;
        Run(Filling());
    }

    protected override void Start() => Run(Filling());

    IEnumerable<Wait> Filling()
    {
        while (Value < maxValue)
        {
            yield return Wait.Seconds(updateInterval);
            Value = Math.Min(maxValue, Value + 25);
            if (Value >= 60 && !actionAt60Done)
            {
                actionAt60Done = true;
                World.Get<Log>().Debug($"El Slider ha alcanzado el valor de 60!");
            }
        }
        yield return Wait.Seconds(1);
        World.Get<Log>().Debug($"El Slider ha alcanzado su valor máximo después de un segundo de espera!");
        foreach (var gone in Desaparecer)
            gone.Active = false;
        foreach (var shown in Aparecer)
            shown.Active = true;
        TI.Tuto6();
    }
}
