/*
 * Asks its function for the fraction at each paint, so nobody has to push new values into it.
 */
namespace Ladrune.Look;

/// <summary>A bar filled from 0 to 1.</summary>
sealed class ProgressBar : Widget
{
    readonly Func<float> fraction;

    public ProgressBar(Func<float> fraction) => (this.fraction, Height, Radius, Background) = (fraction, 8, 4, Colors.Line);

    public Color Color { get; set; } = Colors.Action;

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        // Zero or less leaves only the background. A tiny fraction still gets a width equal to the
        // height, which the round ends need, and anything above 1 fills the bar.
        if (fraction() is > 0 and var filled)
            painter.Fill(Box with { Width = Math.Max(Box.Height, Box.Width * Math.Min(1, filled)) }, Color, Radius);
    }
}
