/*
 * Lays out stars, verdict and experience in a row and paints confetti over its background for high
 * grades. Show stores the star count in Lit, which the star row reads through a delegate and Paint
 * tests. The experience label is filled separately by the attached CalificacionExperienciaUI.
 */
using Ladrune.Look;

namespace Ladrune.Exercises.Results;

/// <summary>The head of a result: its stars, a verdict with the points, and the user's experience.</summary>
sealed class GradeBanner : Row
{
    /// <summary>Grades above this are showered with confetti.</summary>
    const int Ordinary = 3;

    /// <summary>Below this width the stars shrink, so that the verdict keeps its words whole.</summary>
    const float Narrow = 600;

    /// <summary>
    /// Indexed by the number of stars, so the order matters and Show accepts 0 to 5; any other
    /// number throws.
    /// </summary>
    static readonly Text[] Verdicts =
    [
        ("Lee la tarea y agrega sus elementos", "Read the task and add its elements"),
        ("Es un comienzo", "It is a start"),
        ("Vas por buen camino", "You are on your way"),
        ("Bien, pero aún falta algo", "Good, but something is missing"),
        ("¡Muy bien! Ya casi", "Very good! Nearly there"),
        ("¡Excelente trabajo!", "Excellent work!"),
    ];

    static readonly Color[] Confetti = [Colors.Star, Colors.Action, Colors.Power, Colors.Stop];

    readonly Label verdict = new() { Font = Fonts.Heading, Smaller = [Fonts.Subheading, Fonts.Strong], Color = Color.White };
    readonly Label puntos = new() { Font = Fonts.Subheading, Color = Colors.BarMuted };

    public GradeBanner()
    {
        (Background, Radius, Padding, Gap, MinHeight) = (Colors.Bar, Theme.CardRadius, (24, 8), 24, 96);
        StarRow = Add(new Stars(() => Lit, 44) { Unlit = Colors.BarControl });
        Add(new Column { Grow = 1, Children = { verdict, puntos } });
        Add(new Column
        {
            ItemAlign = Align.Center,
            Children = { Experience, new Label(("Experiencia", "Experience")) { Font = Fonts.Small, Color = Colors.BarMuted } },
        });
        Attach(new CalificacionExperienciaUI(total => Experience.Text = $"{total}"));
    }

    public int Lit { get; private set; }

    public Stars StarRow { get; }

    public Label Experience { get; } = new() { Name = "experience", Font = Fonts.Title, Color = Colors.Star };

    /// <summary>
    /// The star size is set both here and in Arrange, because the width finally given may differ
    /// from the one measured. At 599 the stars are 28, at 600 they are 44.
    /// </summary>
    protected override Vector2 MeasureContent(float width)
    {
        StarRow.Size = width < Narrow ? 28 : 44;
        return base.MeasureContent(width);
    }

    protected override void Arrange(Rect inside)
    {
        StarRow.Size = inside.Width < Narrow ? 28 : 44;
        base.Arrange(inside);
    }

    /// <summary>
    /// The flag picks the sum: true gives the points earned, false the points attainable.
    /// </summary>
    public void Show(CalificationData result) => Show(result.Stars, result.GetTotalPuntos(true), result.GetTotalPuntos(false));

    public void Show(int stars, int earned, int total)
    {
        Lit = stars;
        verdict.Text = Verdicts[Lit];
        puntos.Text = $"{earned} / {total} " + new Text("puntos", "points");
    }

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        if (Lit <= Ordinary)
            return;

        // Strewn along the upper and lower edges, clear of the texts; the irrational steps keep it from looking regular.
        for (var piece = 0; piece < 44; piece++)
        {
            // Lies between 7 and 18 from the edge. Piece 1 gets 7 + 11 * 0.755, about 15.3, and
            // being odd is measured from the lower edge. Everything follows from the piece number
            // and the box, so a repaint puts each piece in the same place.
            var depth = 7 + 11 * (piece * 0.755f % 1);
            var at = new Vector2(12 + (Box.Width - 24) * (piece * 0.618f % 1), piece % 2 == 0 ? depth : Box.Height - depth);
            var (sin, cos) = float.SinCos(piece * 2.4f);
            var half = new Vector2(cos, sin) * 2;
            // Halving the number gives an upper piece and the lower one after it the same colour.
            // Without it, even pieces would take just the first and third colours, and the two
            // edges would differ.
            painter.Line(at - half, at + half, Confetti[piece / 2 % Confetti.Length], 3);
        }
    }
}
