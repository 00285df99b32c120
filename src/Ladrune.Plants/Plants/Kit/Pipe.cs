/*
 * Paints a pipe as layered strokes along one course, then beads whose places come from the world's
 * clock, so no state is kept between frames.
 */
using Ladrune.Look;

namespace Ladrune.Plants;

/// <summary>A pipe through a list of points. While something flows, it is seen to travel from the first to the last.</summary>
sealed class Pipe(Func<bool> flowing, params Vector2[] points) : Node
{
    const float Pitch = 26;
    const float Speed = 90;

    readonly Outline course = Outline.Through(points);

    public float Bore { get; set; } = 14;

    public Color Fluid { get; set; } = Tank.Water;

    protected override void Paint(Painter painter)
    {
        var flows = flowing();
        painter.Path(course, Colors.Outline, Bore + 5);
        painter.Path(course, flows ? Fluid : Colors.Track, Bore);
        if (!flows)
        {
            painter.Path(course, Color.White.Fade(0.6f), Bore / 3);
            return;
        }
        var along = (float)(World.Current.Time * Speed % Pitch);
        for (var i = 1; i < points.Length; i++)
        {
            var length = Vector2.Distance(points[i - 1], points[i]);
            for (; along < length; along += Pitch)
                painter.Circle(Vector2.Lerp(points[i - 1], points[i], along / length), Bore / 4, Color.White.Fade(0.8f));
            // Carries the spacing round the bend: on a length of 100, beads at 10, 36, 62 and 88
            // leave 114, so the next starts 14 into the following stretch.
            along -= length;
        }
    }
}
