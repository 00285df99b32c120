using Ladrune.Look;

namespace Ladrune.Exercises.Results;

/// <summary>A hexagon for each category of a result, around a large one that repeats the chosen category.</summary>
sealed class Honeycomb : Stack
{
    const float SmallRadius = 64;
    const float LargeRadius = 78;
    const float Apothem = 0.866f;
    const float Orbit = (SmallRadius + LargeRadius) * Apothem + 8;

    static readonly Outline Small = Hexagon(SmallRadius);
    static readonly Outline Large = Hexagon(LargeRadius);

    readonly Func<ElementoCalificadoUI?> chosen;

    public Honeycomb(
        IReadOnlyList<ElementoCalificadoUI> categories, Func<ElementoCalificadoUI?> chosen, Action<ElementoCalificadoUI> choose)
    {
        this.chosen = chosen;
        (Width, Height) = (2 * (Orbit * Apothem + SmallRadius) + 8, 2 * (Orbit + SmallRadius * Apothem) + 8);
        Add(new Column
        {
            Width = 116,
            Justify = Align.Center,
            ItemAlign = Align.Center,
            When = () => chosen() is not null,
            Children =
            {
                new Glyph(Icons.Check) { Color = Color.White, When = () => chosen()!.IsComplete },
                new Glyph(Icons.Close) { Color = Color.White, When = () => !chosen()!.IsComplete },
                new Label(() => chosen()?.Tally ?? "") { Font = Fonts.Title, Color = Color.White },
                new Label(() => chosen()?.nombre ?? "")
                {
                    Font = Fonts.SmallStrong,
                    Color = Color.White,
                    TextAlign = Align.Center,
                },
            },
        });
        Children.Add(categories.Select((category, index) => new Cell(category)
        {
            Position = Orbit * Direction(60 * index - 90),
            SelectedWhen = () => chosen() == category,
            OnClick = () => choose(category),
        }));
    }

    protected override void Paint(Painter painter)
    {
        using var centred = painter.Push(Matrix3x2.CreateTranslation(Box.Center));
        var color = chosen() is not { } category ? Colors.Line : category.IsComplete ? Colors.Power : Colors.Stop;
        painter.Path(Large, color);
        painter.Path(Large, color, 3);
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

            // A wrong preset leaves the count whole, so only the colour leads the learner to it.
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
                },
            });
        }

        protected override void Paint(Painter painter)
        {
            var (tint, ink) = colors;
            PaintFocus(painter, Box, Radius);
            using var centred = painter.Push(Matrix3x2.CreateTranslation(Box.Center));
            painter.Path(Small, tint.Mix(ink, IsHovered ? (IsPressed ? 0.24f : 0.12f) : 0));
            painter.Path(Small, ink, SelectedWhen!() ? 4 : 1.5f);
        }
    }
}
