/*
 * Opens a result sheet, has Calificador grade the program, and fills the sheet with either the
 * result or a notice that there is nothing to compare with. Show sorts the graded elements into
 * categories for the honeycomb, and a click there reaches SeleccionarHexagono, which rebuilds the
 * table. The star animation runs apart from this: Celebration waits for the grader's own
 * announcement, which brings the earlier stars as well as the new ones.
 */
using Ladrune.App;
using Ladrune.Look;
using Ladrune.Progress.Levels;

namespace Ladrune.Exercises.Results;

/// <summary>The result panel: it grades the program and shows the stars, the categories and each category's elements.</summary>
sealed class CalificacionUI : Sheet
{
    const float AnimationLifetime = 3;

    readonly GradeBanner banner = new();
    readonly Subheading nombreTabla = new("");
    readonly Column tablaContent = new() { Gap = 4 };
    readonly ScrollView table;
    /// <summary>
    /// The honeycomb reads this through a delegate, so setting it is enough to move the highlight.
    /// Null until a category with elements is selected.
    /// </summary>
    ElementoCalificadoUI? chosen;

    CalificacionUI() : base(("Calificación", "Result"), 1000)
    {
        // Built here because a field initializer cannot refer to another instance field.
        table = new(tablaContent) { Grow = 1 };
        Body.Add(banner);
        if (Experiencia.instance is { } levels)
            banner.Add(new LevelBar(levels) { Width = 148 });
        // Attached before the grading starts, so that the announcement finds a listener.
        Attach(new Celebration(this));
    }

    /// <summary>The stars shown; null when the program could not be graded.</summary>
    public int? Estrellas { get; private set; }

    /// <summary>The grading button.</summary>
    public static void MostrarCalificaciones()
    {
        // Open first: the banner is to read the experience as it was before this grade.
        var panel = new CalificacionUI();
        panel.Open();
        if (Calificador.Calificar(showResultInmediate: false) is { } result)
            panel.Show(result);
        else
            panel.NoSePuedeCalificar();
    }

    static void CompartirCalificacion() =>
        ShareUtilities.TakeScreenshotAndShare(("Ven y supera mi puntuación", "Come and beat my score"));

    /// <summary>
    /// Removes the banner with the rest of the body and leaves Estrellas null, which tells this
    /// case from a grade of 0 stars.
    /// </summary>
    void NoSePuedeCalificar()
    {
        Panel.Width = 480;
        Body.DestroyChildren();
        Body.Add(new Label((
            "No se puede calificar el programa: este escenario no tiene una respuesta con la cual compararlo.",
            "The program cannot be graded: this scenario has no answer to compare it with.")));
    }

    void Show(CalificationData result)
    {
        Estrellas = result.Stars;
        banner.Show(result);
        var categories = ElementoCalificadoUI.Sort(result.Elementos);
        var honeycomb = new Honeycomb(categories, () => chosen, SeleccionarHexagono);
        Body.Add(new Row
        {
            Gap = 24,
            Height = honeycomb.Height,
            ItemAlign = Align.Stretch,
            Children = { honeycomb, new Column { Grow = 1, Gap = 8, Children = { nombreTabla, LineaUI.Header(("Elemento", "Element")), table } } },
        });
        Body.Add(Footer());
        // Starts on the first category that has elements, so that the table does not open blank.
        // If all are empty, none is chosen and the table keeps its empty title.
        if (categories.FirstOrDefault(category => category.lista.Count > 0) is { } first)
            SeleccionarHexagono(first);
    }

    Row Footer() => new()
    {
        Gap = 8,
        Children =
        {
            new Note((
                "La calificación revisa las direcciones y los presets que usas. Ejecuta el programa para comprobar su lógica.",
                "The grade checks the addresses and presets that you use. Run the program to check its logic."))
            {
                Font = Fonts.Small,
                Grow = 1,
            },
            new SoftButton(("Compartir", "Share"), CompartirCalificacion) { Icon = Icons.Share },
            new PrimaryButton(("Continuar", "Continue"), Close) { IsDefault = true },
        },
    };

    /// <summary>
    /// The offset goes back to 0, or a short list could open scrolled past its rows after a long
    /// one.
    /// </summary>
    void SeleccionarHexagono(ElementoCalificadoUI category)
    {
        (chosen, nombreTabla.Text, table.Offset) = (category, category.nombre, 0);
        tablaContent.DestroyChildren();
        tablaContent.Children.Add(category.lista.Select(element =>
            new LineaUI().SetValores(element.nombre, element.encontrado, $"{element.puntos}", element.comentarios)));
    }

    /// <summary>Plays the won stars, and releases the held-back experience when they land or when the panel goes.</summary>
    sealed class Celebration(CalificacionUI panel) : Behaviour
    {
        protected override void OnEnable() => Listen(Calificador.OnCalificarNubeDone, (stars, previous) =>
        {
            // The range holds the indexes of the newly won stars: 2 before and 4 now gives 2..4,
            // the third and fourth star. A negative previous value counts as 0, since a range
            // cannot start below zero.
            var (banner, won) = (panel.banner, Math.Max(0, previous)..stars);
            var flight = new StarFlight(banner.StarRow, banner.Experience, won, Calificador.ShowVisualResultIsPending);
            panel.Add(flight).Destroy(AnimationLifetime);
        });

        /// <summary>
        /// Covers a panel that is closed before the flight lands, or that never had one.
        /// </summary>
        protected override void OnDisable() => Calificador.ShowVisualResultIsPending();
    }
}
