using Ladrune.Look;

namespace Ladrune.Plants;

/// <summary>
/// A belt conveyor on legs, with its motor. Its top is a solid tagged <see cref="BeltZones.Surface"/>. It only shows movement: the pieces on it
/// move themselves.
/// </summary>
sealed class Belt : Node
{
    public const float Thickness = 38;

    const float RollerRadius = 10;
    const float RollerPitch = 48;
    const float MarkPitch = 32;

    readonly float length;
    float travelled;

    /// <param name="speed">In stage units a second, positive to the right.</param>
    /// <param name="floor">Where its legs end; at <paramref name="top"/> or above, it has neither legs nor motor.</param>
    public Belt(float left, float right, float top, Func<float> speed, float floor = Backdrops.Floor)
    {
        (Tag, Position, length) = (BeltZones.Surface, new((left + right) / 2, top), right - left);
        Attach(new Solid(length, Thickness) { Offset = new(0, -Thickness / 2) });
        Attach(new Hooks { EveryFrame = () => travelled = (travelled + speed() * World.Delta) % (MarkPitch * 1000) });
        if (floor < top)
            AddStand(floor - top, () => speed() != 0);
        Add(new Part(PlantArt.Draw(new(-length / 2, 0, length, Thickness), $"""
            <rect x='{-length / 2}' width='{length}' height='{Thickness}' rx='{Thickness / 2}' fill='#2A3442'/>
            <rect x='{7 - length / 2}' y='7' width='{length - 14}' height='{Thickness - 14}'
                  rx='{Thickness / 2 - 7}' fill='url(#steelV)'/>
            """)));
        Add(new Figure(PaintMovingParts));
    }

    void AddStand(float floor, Func<bool> running)
    {
        var leg = length / 2 - 48;
        Add(new Figure(painter => painter.Oval(Rect.Around(new(0, floor - 4), length, 16), Colors.Outline.Fade(0.14f))));
        if (floor < -Thickness - 80)
            Add(new Slab(2 * leg, 8, Finish.Steel, 0) { Y = floor + 40 });
        Add(new Post(-leg, floor, -Thickness + 2));
        Add(new Post(leg, floor, -Thickness + 2));
        Add(new Motor(running).At(52 - leg, -Thickness - 22));
    }

    void PaintMovingParts(Painter painter)
    {
        var span = length - Thickness;
        var gaps = Math.Max(1, (int)MathF.Round(span / RollerPitch));
        var (sin, cos) = MathF.SinCos(0.8f - travelled / (Thickness / 2));
        var slot = new Vector2(cos, sin) * (RollerRadius - 3);
        for (var i = 0; i <= gaps; i++)
        {
            var axle = new Vector2(span * i / gaps - span / 2, -Thickness / 2);
            painter.Circle(axle, RollerRadius + 1, Colors.Outline);
            painter.Circle(axle, RollerRadius - 1, Color.Hex(0x6F7E92));
            painter.Line(axle - slot, axle + slot, Colors.Line, 2.5f);
        }
        for (var x = (travelled % MarkPitch + MarkPitch) % MarkPitch; x < span - 8; x += MarkPitch)
            painter.Fill(new(x - span / 2, -4.5f, 8, 2.5f), Colors.Wire);
    }
}

/// <summary>The top of a <see cref="Belt"/>, and any floor that pieces rest on and ride.</summary>
[ZoneNames]
static class BeltZones
{
    public const string Surface = "Suelo";
}
