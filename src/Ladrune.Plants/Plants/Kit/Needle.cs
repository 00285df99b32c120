using Ladrune.Look;

namespace Ladrune.Plants;

/// <summary>A gauge's needle, which turns clockwise about its node and stands upright at half scale. The dial is art.</summary>
sealed class Needle : Node
{
    const float Damping = 0.15f;

    readonly float length;

    /// <param name="reading">From 0 to 1.</param>
    /// <param name="sweep">The degrees from one end of the scale to the other.</param>
    /// <param name="damped">It swings to a new reading instead of jumping there.</param>
    public Needle(Func<float> reading, float sweep, float length, bool damped = true)
    {
        (this.length, Rotation) = (length, sweep / 2);
        Attach(new Lag(() => sweep * (0.5f - reading()), damped ? Damping : 1, angle => Rotation = angle, start: Rotation));
    }

    public Color Color { get; init; } = Colors.Stop;

    public float Width { get; init; } = 4;

    /// <summary>How far it sticks out behind the hub.</summary>
    public float Tail { get; init; }

    public (float Radius, Color Color) Hub { get; init; } = (8, Colors.Outline);

    protected override void Paint(Painter painter)
    {
        painter.Line(new(0, -Tail), new(0, length), Color, Width);
        painter.Circle(default, Hub.Radius, Hub.Color);
    }
}
