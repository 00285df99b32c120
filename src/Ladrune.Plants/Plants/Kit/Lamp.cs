/*
 * Paints a lamp from back to front, asking its condition anew at each paint, so no caller has to
 * report a change.
 */
using Ladrune.Look;

namespace Ladrune.Plants;

/// <summary>A round lamp that glows while its condition holds.</summary>
sealed class Lamp(Color color, float radius, Func<bool> lit) : Node
{
    public static readonly Color Green = Color.Hex(0x2BE27A);
    public static readonly Color Amber = Color.Hex(0xFFC21A);
    public static readonly Color Red = Color.Hex(0xFF4A42);
    public static readonly Color Blue = Color.Hex(0x4DB2FF);

    public bool IsLit => lit();

    protected override void Paint(Painter painter)
    {
        var on = IsLit;
        if (on)
        {
            // Painted first, so the body covers the halos' middle.
            painter.Circle(default, radius * 2, color.Fade(0.16f));
            painter.Circle(default, radius * 1.5f, color.Fade(0.28f));
        }
        painter.Circle(default, radius, on ? color : color.Mix(Colors.Outline, 0.68f));
        // The rim thins on small lamps: radius 5.5 gives 1.375, and from 10 up it is 2.5.
        painter.Circle(default, radius, Colors.Outline, Math.Min(2.5f, radius / 4));
        painter.Circle(new(-radius * 0.3f, radius * 0.32f), radius * 0.28f, Color.White.Fade(on ? 0.8f : 0.22f));
    }
}
