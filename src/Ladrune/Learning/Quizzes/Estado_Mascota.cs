/*
 * Stacks a speech bubble, its tail and the mascot, and paints falling confetti for more than three
 * stars. The message, the mood and the start time are fixed at construction, so each new set of
 * results needs a new instance. Paint works out every flake from its number and the age of the
 * widget alone.
 */
using Ladrune.Look;

namespace Ladrune.Learning.Quizzes;

/// <summary>The mascot beside a quiz's results: his mood, one message and, for a high score, confetti.</summary>
sealed class Estado_Mascota : Column
{
    const int Flakes = 48;
    const float ConfettiSeconds = 6;

    static readonly Color[] FlakeColors = [Colors.Star, Colors.Action, Colors.Power, Colors.Stop];

    readonly double shownAt = World.Current.Time;
    readonly bool celebrates;

    /// <summary>
    /// Three stars is the mixed case: the mascot is happy, but there is no confetti and the message
    /// comes from the list for fewer than four.
    /// </summary>
    public Estado_Mascota(int stars)
    {
        (celebrates, Justify, ItemAlign) = (stars > 3, Align.Center, Align.Center);
        Add(new Label(MensajesCalificacionQuiz.Pick(stars, World.Current.Random))
        {
            Font = Fonts.Heading,
            Color = Color.White,
            Background = Colors.Bar,
            TextAlign = Align.Center,
            Width = 320,
            Padding = (24, 16),
            Radius = 16,
        });
        Add(new Sketch(PaintTail) { Width = 24, Height = 20 });
        Add(new Image(stars >= 3 ? Mascot.Happy : Mascot.Sad) { Height = 300 });
    }

    protected override void Paint(Painter painter)
    {
        var age = (float)(World.Current.Time - shownAt);
        if (!celebrates || age > ConfettiSeconds)
            return;
        for (var i = 0; i < Flakes; i++)
        {
            // Multiples of irrational numbers scatter the flakes evenly without any state.
            var (across, down) = (i * 0.618034f % 1, (i * 0.754878f + age * (0.14f + i % 5 * 0.02f)) % 1);
            // The sine sways a flake by up to 10 to either side while it falls.
            var at = new Vector2(across * Box.Width + 10 * MathF.Sin(age * 2 + i), down * Box.Height);
            // The smallest limit wins: full opacity, a fade over the last second (0.5 at age 5.5),
            // and a fade in the top and bottom eighths that hides the jump when down wraps from 1
            // to 0.
            var opacity = Math.Min(Math.Min(1, ConfettiSeconds - age), 8 * Math.Min(down, 1 - down));
            // Rotation comes first so that a flake spins about its own centre and not about the
            // corner of the box.
            using var flake = painter.Push(Matrix3x2.CreateRotation(i + age * 3) * Matrix3x2.CreateTranslation(at), opacity);
            painter.Fill(new(-6, -3, 12, 6), FlakeColors[i % FlakeColors.Length], 1);
        }
    }

    static void PaintTail(Painter painter, Rect box)
    {
        // A square turned by 45 degrees and centred on the top edge leaves its lower corner, about
        // 12.7 deep, as the tail.
        using var turned = painter.Push(Matrix3x2.CreateRotation(MathF.PI / 4) * Matrix3x2.CreateTranslation(box.Center.X, 0));
        painter.Fill(new(-9, -9, 18, 18), Colors.Bar, 2);
    }
}
