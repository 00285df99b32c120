using Ladrune.Look;

namespace Ladrune.Exercises.Results;

/// <summary>A hexagon for each category of a result, in two rows of three that fit into each other.</summary>
sealed class Honeycomb : Stack
{
    const float HexRadius = 64;
    const float Apothem = 0.866f;
    const int Columns = 3;

    /// <summary>From the centre of a hexagon to that of a neighbour, with a gap between them.</summary>
    const float Spacing = 2 * HexRadius * Apothem + 8;

    static readonly Outline Outline = Hexagon(HexRadius);

    public Honeycomb(
        IReadOnlyList<ElementoCalificadoUI> categories, Func<ElementoCalificadoUI?> chosen, Action<ElementoCalificadoUI> choose)
    {
        var rows = (categories.Count + Columns - 1) / Columns;
        var step = new Vector2(Spacing * Apothem, Spacing);
        var size = new Vector2(2 * HexRadius + (Columns - 1) * step.X, 2 * HexRadius * Apothem + (rows - 0.5f) * step.Y) + new Vector2(8);
        (Width, Height) = (size.X, size.Y);
        var first = new Vector2(HexRadius + 4, HexRadius * Apothem + 4) - size / 2;
        Children.Add(categories.Select((category, index) => new Cell(category)
        {
            // The middle column stands half a hexagon lower, so that the six fit into each other.
            Position = first + new Vector2(index % Columns, index / Columns + (index % Columns == 1 ? 0.5f : 0)) * step,
            SelectedWhen = () => chosen() == category,
            OnClick = () => choose(category),
        }));
    }

    static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    static Outline Hexagon(float radius) =>
        Outline.Through(Enumerable.Range(0, 6).Select(corner => radius * Direction(60 * corner)), closed: true);

    sealed class Cell : Button
    {
        readonly (Color Tint, Color Ink) colors;

        public Cell(ElementoCalificadoUI category) : base(ButtonStyles.Quiet)
        {
            Enabled = category.cantidadCorrecta > 0;

            // A wrong preset leaves the tags whole: its own count and the colour lead the learner to it.
            colors = !Enabled ? (Colors.Page, Colors.Line)
                : !category.IsComplete ? (Colors.StopTint, Colors.Stop)
                : category.lista.All(element => element.encontrado) ? (Colors.PowerTint, Colors.Power)
                : (Colors.InputTint, Colors.Input);

            // Narrower than the drawing, so that neighbours do not take each other's clicks at the corners.
            (Width, Height) = (96, 108);
            Add(new Column
            {
                Justify = Align.Center,
                Children =
                {
                    new Label(category.Tally) { Font = Fonts.Heading, TextAlign = Align.Center },
                    new Label(category.nombre) { Font = Fonts.SmallStrong, TextAlign = Align.Center },
                    new Label(category.PresetTally ?? "")
                    {
                        Font = Fonts.Small,
                        TextAlign = Align.Center,
                        Color = category.PresetsFound ? Colors.Muted : Colors.InputInk,
                        When = () => category.PresetTally is not null,
                    },
                },
            });
        }

        protected override void Paint(Painter painter)
        {
            var (tint, ink) = colors;
            PaintFocus(painter, Box, Radius);
            using var centred = painter.Push(Matrix3x2.CreateTranslation(Box.Center));
            painter.Path(Outline, tint.Mix(ink, IsHovered ? (IsPressed ? 0.24f : 0.12f) : 0));
            painter.Path(Outline, ink, SelectedWhen!() ? 4 : 1.5f);
        }
    }
}
