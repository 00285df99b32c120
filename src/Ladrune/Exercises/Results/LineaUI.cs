/*
 * Builds a row from five cells that are made once and kept, then fills them in SetValores, which
 * can run again because it rewrites everything that depends on the result. Header sizes its titles
 * by the same width constants, so the columns line up with the rows below.
 */
using Ladrune.Look;

namespace Ladrune.Exercises.Results;

/// <summary>One row of a result table: what was asked for, whether it was there, and the points it earned.</summary>
sealed class LineaUI : Row
{
    /// <summary>
    /// Header gives its first title the room of mark, gap and name together: 24 + 12 + 96 = 132.
    /// </summary>
    const float MarkSize = 24;
    const float NameWidth = 96;
    const float PointsWidth = 64;

    readonly Glyph estado = new(Icons.Check, MarkSize) { Color = Color.White, Radius = MarkSize / 2, Padding = 5 };
    readonly Label nombre = new() { Font = Fonts.Strong, Width = NameWidth };
    readonly Label comentarios = new() { Grow = 1 };
    readonly Label puntos = new() { Width = PointsWidth, TextAlign = Align.Center, Color = Colors.Muted };
    readonly Label puntosObtenido = new() { Width = PointsWidth, TextAlign = Align.Center, Font = Fonts.Strong };

    /// <summary>
    /// Header repeats the gap of 12 and the side padding of 12 as literals, so a change here has to
    /// be made there too.
    /// </summary>
    public LineaUI()
    {
        (Gap, Padding, Radius, MinHeight) = (12, (12, 8), Theme.Radius, 44);
        Children.Add([estado, nombre, comentarios, puntos, puntosObtenido]);
    }

    /// <summary>The titles of the columns, to put above the rows; the first names what the rows are.</summary>
    public static Row Header(Text first, bool withComments = true) => new()
    {
        Gap = 12,
        Padding = (12, 0),
        Children =
        {
            new Note(first) { Font = Fonts.SmallStrong, Width = MarkSize + 12 + NameWidth },
            withComments ? new Note(("Comentario", "Comment")) { Font = Fonts.SmallStrong, Grow = 1 } : new Spacer(),
            new Note(("Puntos", "Points")) { Font = Fonts.SmallStrong, Width = PointsWidth, TextAlign = Align.Center },
            new Note(("Obtenidos", "Earned")) { Font = Fonts.SmallStrong, Width = PointsWidth, TextAlign = Align.Center },
        },
    };

    public LineaUI SetValores(Text nombre, bool encontrado, string puntos, Text comentarios)
    {
        (this.nombre.Text, this.puntos.Text, this.comentarios.Text) = (nombre, puntos, comentarios);
        // Points are all or nothing: "10" earns "10" when found, else "0". Unqualified, puntos is
        // the parameter, which hides the label.
        puntosObtenido.Text = encontrado ? puntos : "0";
        estado.Icon = encontrado ? Icons.Check : Icons.Close;
        estado.Background = puntosObtenido.Color = encontrado ? Colors.Power : Colors.Stop;
        Background = encontrado ? Colors.Page : Colors.StopTint;
        return this;
    }
}
