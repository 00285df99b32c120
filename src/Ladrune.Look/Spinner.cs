/*
 * Works out its picture from the world's frame count alone and so keeps no state; the lead moves
 * one dot every 5 frames, a full turn in 50.
 */
namespace Ladrune.Look;

/// <summary>A ring of dots that turns while something is awaited.</summary>
sealed class Spinner : Widget
{
    const int Dots = 10;
    const int StepsPerDot = 5;

    public Spinner(float size = 36) => (Width, Height) = (size, size);

    public Color Color { get; set; } = Colors.Action;

    protected override void Paint(Painter painter)
    {
        var lead = World.Current.Frame / StepsPerDot;
        var radius = Box.Width / 12;
        for (var dot = 0; dot < Dots; dot++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * dot / Dots);
            // How many dots this one trails the lead, 0 to 9; adding Dots keeps the remainder from
            // going negative. With lead 12, dot 4 gives 18 % 10 = 8 and a strength of 1 - 8/11,
            // about 0.27.
            var behind = (lead + Dots - dot) % Dots;
            painter.Circle(Box.Center + new Vector2(sin, -cos) * (Box.Width / 2 - radius), radius, Color.Fade(1 - behind / 11f));
        }
    }
}
