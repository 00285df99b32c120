/*
 * Pages through the scenarios in a window that clips a grid of buttons. The arrows, the Left and
 * Right keys and the wheel lead to Slide, which puts the neighbouring page beside the current one;
 * Advance, called from the attached Sliding behaviour, then moves both until the new page reaches
 * 0 and destroys the old. While nuevo is set a slide is under way and further requests are
 * dropped. Choosing a scenario closes the sheet and passes its number to PlantillasManager.
 */
using Ladrune.Feedback;
using Ladrune.Look;

namespace Ladrune.Scenarios;

/// <summary>The level picker: the scenarios twelve to a page, with pages that slide in from the side.</summary>
sealed class SeleccionNivel : Sheet
{
    public const int PerPage = 12;

    const int Columns = 4;
    /// <summary>
    /// The index of the last page. Taking one off first keeps an exactly full last page from adding
    /// an empty one: 106 scenarios give 105 / 12 = 8, and 108 would give 107 / 12 = 8 too.
    /// </summary>
    const int MaxGrupo = (ScenarioNames.Count - 1) / PerPage;

    /// <summary>In layout units a second.</summary>
    const float Speed = 3600;

    const float PageGap = 24;

    /// <summary>Made when it is first asked for, since most visits to the picker never open it.</summary>
    EncuestaGeneral? feedback;
    readonly Stack window = new() { Grow = 1, Height = 552, Clips = true };
    Widget actual;
    Widget? nuevo;

    public SeleccionNivel() : base(("Elige un escenario", "Choose a scenario"), 1072)
    {
        (ClosesOnOutsideClick, Panel.Padding, Panel.Gap, Body.Gap) = (true, new(24, 12, 24, 16), 8, 12);
        actual = window.Add(Grupo());
        Title.Parent!.Insert(1, new SoftButton(("Opinar", "Feedback"), OpenFeedback)
        {
            Name = "scenarios-feedback",
            Icon = Faces.Excellent,
            Margin = new(Right: 8),
        });
        Body.Add(new Row
        {
            Gap = 12,
            Children =
            {
                Arrow(new IconButton("previous-page", Icons.Previous, MoverIzquierda) { When = () => numGrupo > 0 }),
                window,
                Arrow(new IconButton("next-page", Icons.Next, MoverDerecha) { When = () => numGrupo < MaxGrupo }),
            },
        });
        Body.Add(new PageDots(MaxGrupo + 1, () => numGrupo));
        Attach(new Sliding(this));
    }

    /// <summary>The page shown, or sliding in, from 0.</summary>
    public int numGrupo { get; private set; }

    public void MoverDerecha() => Slide(+1);

    void OpenFeedback()
    {
        feedback ??= new();
        feedback.OpenIn(feedback.Escenarios);
    }

    public void MoverIzquierda() => Slide(-1);

    protected override bool OnKey(Key key, bool shift)
    {
        if (key is not (Key.Left or Key.Right))
            return base.OnKey(key, shift);
        Slide(key == Key.Left ? -1 : +1);
        return true;
    }

    protected override bool OnWheel(float notches)
    {
        if (notches != 0)
            Slide(Math.Sign(notches));
        return true;
    }

    /// <summary>The arrow's place is kept while it is hidden.</summary>
    static Stack Arrow(IconButton button)
    {
        (button.Style, button.Width, button.Height) = (ButtonStyles.Soft, 40, 80);
        return new() { Width = 40, Children = { button } };
    }

    void Slide(int direction)
    {
        if (nuevo is not null || numGrupo + direction is < 0 or > MaxGrupo)
            return;
        // Changed before the new grid is made, because Grupo reads it to choose the scenarios.
        numGrupo += direction;
        nuevo = window.Add(Grupo());
        nuevo.X = direction * (window.Frame.Width + PageGap);
    }

    void Advance()
    {
        if (nuevo is null)
            return;
        // The clamp takes the smaller of the distance left and the frame's allowance, so the page
        // cannot overshoot. With 100 units left and 60 allowed, the steps are -60 and then -40,
        // which lands on exactly 0, as the comparison below needs.
        var step = -Math.Clamp(nuevo.X, -Speed * World.Delta, Speed * World.Delta);
        actual.X += step;
        nuevo.X += step;
        if (nuevo.X != 0)
            return;
        actual.Destroy();
        (actual, nuevo) = (nuevo, null);
    }

    Grid Grupo() => new(Columns)
    {
        Gap = 12,
        Children =
        {
            Enumerable.Range(numGrupo * PerPage, PerPage).Select(scenario => scenario < ScenarioNames.Count
                ? new ControladorBotonNivel(scenario, () => CambiarEjercicio(scenario))
                : new Widget()),
        },
    };

    void CambiarEjercicio(int scenario)
    {
        Close();
        PlantillasManager.instance.SeleccionarPlantilla(scenario);
    }

    sealed class Sliding(SeleccionNivel picker) : Behaviour
    {
        protected override void Update() => picker.Advance();
    }
}
