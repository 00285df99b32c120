/*
 * Draws a tank upwards from its node's origin: a glass slab, a figure that paints liquid, shine
 * and scale, and a 12-high slab at each end. The level function is called inside the painter, so
 * each paint shows the current level.
 */
using Ladrune.Look;

namespace Ladrune.Plants;

/// <summary>A glass-walled tank with a scale, standing on its node.</summary>
sealed class Tank : Node
{
    public static readonly Color Water = Color.Hex(0x3FA9EC);

    /// <param name="level">From 0 to 1.</param>
    public Tank(float width, float height, Func<float> level)
    {
        Add(new Slab(width, height, Finish.Glass) { Y = height / 2 });
        Add(new Figure(painter =>
        {
            // The clamp draws a level of 1.3 as 1. A full tank stops 6 short of the height, at the
            // lower edge of the top slab.
            var liquid = new Rect(1.5f - width / 2, 0, width - 3, (height - 6) * Math.Clamp(level(), 0, 1));
            if (liquid.Height > 0)
            {
                painter.Fill(liquid, Liquid);
                painter.Fill(liquid with { Y = liquid.Bottom - 4, Height = 4 }, Color.White.Fade(0.4f));
            }
            painter.Fill(new(10 - width / 2, 12, 9, height - 24), Color.White.Fade(0.35f), 4);
            for (var mark = 1; mark < 10; mark++)
            {
                var length = mark % 5 == 0 ? 24 : 14;
                painter.Fill(new(width / 2 - length, height * mark / 10, length, 2), Colors.Outline);
            }
        }));
        Add(new Slab(width + 12, 12));
        Add(new Slab(width + 12, 12) { Y = height });
    }

    /// <summary>What it holds, water unless the plant says otherwise.</summary>
    public Color Liquid { get; set; } = Water;
}
