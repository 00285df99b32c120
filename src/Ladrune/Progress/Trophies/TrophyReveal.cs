using Ladrune.Look;

namespace Ladrune.Progress.Trophies;

/// <summary>A ball bounces down a board of pins and turns into the trophy just won. It closes by itself.</summary>
sealed class TrophyReveal : Sheet
{
    const int Rows = 6;
    const float Pitch = 44;
    const float FallSeconds = 2;
    const float Seconds = 5;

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
        var top = new Vector2(box.Center.X, box.Y + 64);
        for (var row = 0; row < Rows; row++)
        {
            var pins = 7 + row % 2;
            for (var pin = 0; pin < pins; pin++)
                painter.Circle(top + new Vector2(pin - (pins - 1) / 2f, row) * Pitch, 4, Colors.BarMuted);
        }
        var from = Math.Min((int)fallen, Rows - 1);
        var share = fallen - from;
        var hop = share * (2 * share - 1);
        var ball = top + new Vector2(float.Lerp(path[from], path[from + 1], share), (from + hop) * Pitch - 16);
        painter.Circle(ball, 12, Colors.Star);
        painter.Circle(ball - new Vector2(4), 3, Colors.InputTint);
    }
}
