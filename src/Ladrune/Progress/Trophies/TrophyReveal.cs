using Ladrune.Look;

namespace Ladrune.Progress.Trophies;

/// <summary>A ball bounces down a board of pins and turns into the trophy just won. It closes by itself.</summary>
sealed class TrophyReveal : Sheet
{
    const int Rows = 6;
    const float Pitch = 44;
    const float FallSeconds = 2;
    const float Seconds = 5;

    /// <summary>Six rows of left-or-right hops can end in seven places.</summary>
    const int Cups = Rows;

    /// <summary>How far from the middle the ball meets each row of pins, and where it lands.</summary>
    readonly float[] path = new float[Rows + 1];

    float fallen;

    public TrophyReveal(Trofeo trofeo) : base(("¡Nuevo trofeo!", "New trophy!"), 440)
    {
        // Opaque, or the showcase behind would give the trophy away.
        Background = Colors.BarControl;
        for (var row = 1; row <= Rows; row++)
            path[row] = path[row - 1] + (World.Current.Random.Next(2) - 0.5f) * Pitch;
        var board = new Sketch(PaintBoard);
        var prize = new Column
        {
            Gap = 4,
            Justify = Align.Center,
            ItemAlign = Align.Center,
            Active = false,
            Children =
            {
                new Image(trofeo.trofeoSprite)
                {
                    Width = 240,
                    Height = 240,
                    Radius = 120,
                    Padding = 20,
                    Background = Colors.InputTint,
                },
                new Label(trofeo.Title) { Font = Fonts.Title, Color = Color.White, Margin = new(Top: 12) },
            },
        };
        Body.Add(new Label(() => fallen < Rows
            ? ("La bola elige tu trofeo: mira en qué copa cae.", "The ball picks your trophy: watch which cup it lands in.")
            : ("¡Ya está en tu vitrina!", "It is in your showcase now!"))
        {
            Color = Colors.Muted,
        });
        Body.Add(new Stack { Height = 360, Background = Colors.Bar, Radius = Theme.Radius, Children = { board, prize } });
        Attach(new Animator("reveal")
        {
            ["reveal"] = new Clip(Seconds)
                .Set(rows => fallen = rows, (0, 0), (FallSeconds, Rows))
                .Fade(board, (FallSeconds, 1), (FallSeconds + 0.3f, 0))
                .Show(prize, FallSeconds)
                .Scale(prize, (FallSeconds, 0.2f), (FallSeconds + 0.3f, 1.1f), (FallSeconds + 0.45f, 1))
                .At(Seconds, Close),
        });
    }

    void PaintBoard(Painter painter, Rect box)
    {
        var top = new Vector2(box.Center.X, box.Y + 56);
        for (var row = 0; row < Rows; row++)
        {
            var pins = 7 + row % 2;
            for (var pin = 0; pin < pins; pin++)
            {
                var at = top + new Vector2(pin - (pins - 1) / 2f, row) * Pitch;
                painter.Circle(at, 6, Colors.BarControl);
                painter.Circle(at, 3.5f, Colors.BarMuted);
            }
        }

        // The cups that the ball may fall into, one of which it lights.
        var landed = fallen >= Rows;
        for (var cup = -Cups / 2; cup <= Cups / 2; cup++)
        {
            var centre = top + new Vector2(cup * Pitch, Rows * Pitch - 12);
            var lit = landed && MathF.Abs(cup * Pitch - path[Rows]) < 1;
            var bowl = new Rect(centre.X - 18, centre.Y - 22, 36, 44);
            painter.Fill(bowl, lit ? Colors.Star.Fade(0.35f) : Colors.BarControl, 8);
            painter.Icon(Icons.Star, new(centre.X - 7, centre.Y + 6, 14, 14), lit ? Colors.Star : Colors.BarMuted.Fade(0.6f));
        }

        // A short trail behind the ball tells which way it is going.
        for (var ghost = 3; ghost >= 1; ghost--)
            painter.Circle(Ball(top, Math.Max(0, fallen - 0.06f * ghost)), 12 - 2 * ghost, Colors.Star.Fade(0.25f / ghost));
        var ball = Ball(top, fallen);
        painter.Circle(ball, 12, Colors.Star);
        painter.Circle(ball - new Vector2(4), 3, Colors.InputTint);
    }

    /// <summary>Where the ball is once it has passed so many rows: it hops over each pin and drops to the next.</summary>
    Vector2 Ball(Vector2 top, float rows)
    {
        var from = Math.Min((int)rows, Rows - 1);
        var share = rows - from;
        var hop = share * (2 * share - 1);
        return top + new Vector2(float.Lerp(path[from], path[from + 1], share), (from + hop) * Pitch - 16);
    }
}
