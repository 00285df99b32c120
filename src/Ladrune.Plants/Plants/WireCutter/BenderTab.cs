using Ladrune.Look;

namespace Ladrune.Plants.WireCutter;

/// <summary>
/// The machine with a bending head in place of the cutter: the wire runs out of the die between two bending discs, each
/// turned either way by its own motor, and a clutch couples the feed rollers to their motor.
/// </summary>
abstract class BenderTab : WireCutterTab
{
    const float HeadY = WireY;
    const float ArrowX = 60;
    const float Upper = -150;
    const float Lower = -330;
    const float MotorY = -100;

    /// <summary>Motor 1 stands over its disc, motor 2 under its own.</summary>
    static readonly (float X, float Y)[] Motors = [(Upper, 150), (Lower, MotorY)];

    protected BenderTab() : base(parts: 6, belt: null, rollers: 5, crate: false)
    {
        var (system, clutch) = (Parts[0], Parts[5]);
        Add(new Slab(440, 130, Finish.Green, 8).At(-240, HeadY + 5));
        Add(new Slab(220, 14, Finish.Steel, 4).At(Lower, MotorY - 27));
        Add(new Post(Lower - 100, Backdrops.Floor, MotorY - 34, width: 14));
        Add(new Post(Lower + 100, Backdrops.Floor, MotorY - 34, width: 14));
        WireOut(() => 420);
        foreach (var (i, (x, y)) in Motors.Index())
        {
            var (right, left) = (Parts[1 + 2 * i], Parts[2 + 2 * i]);
            Add(new Slab(18, Math.Abs(HeadY - y), Finish.Steel, 0).At(x, (HeadY + y) / 2));
            Add(new Motor(() => right.IsOn || left.IsOn).At(x, y));
            var disc = Add(Disc().At(x, HeadY));
            var time = 0f;
            disc.Attach(new Hooks
            {
                // Both ways at once, it bends back and forth.
                EveryFrame = () => disc.Rotation = (right.IsOn, left.IsOn) switch
                {
                    (true, true) => 60 * MathF.Sin(2 * MathF.PI * (time += World.Delta) / 1.6f),
                    (true, false) => disc.Rotation - 120 * World.Delta,
                    (false, true) => disc.Rotation + 120 * World.Delta,
                    _ => disc.Rotation,
                },
            });
            Add(new DirectionLamp(right.On) { Scale = new(0.5f) }.At(x + ArrowX, y));
            Add(new DirectionLamp(left.On) { Rotation = 180, Scale = new(0.5f) }.At(x - ArrowX, y));
        }

        // The clutch's two plates close on each other as it engages, and the rollers turn with the motor.
        Add(new Figure(painter =>
        {
            var gap = 10 * (1 - clutch.Level);
            painter.Fill(new(-4 - gap, -22, 8, 44), Colors.Outline);
            painter.Fill(new(4 + gap, -22, 8, 44), Colors.Outline);
            painter.Fill(new(-2 - gap, -20, 4, 40), Color.Hex(0xC9D2DD));
            painter.Fill(new(6 + gap, -20, 4, 40), Color.Hex(0xC9D2DD));
        })
        { Position = new(100, -40) });
        Add(new Lamp(Lamp.Green, 10, system.On).At(80, 180));
        Sensor(50, 100, label: (240, 200));

        Callout("O:0.0", target: (80, 190), label: (170, 262));
        Callout("O:0.1", target: (Upper + ArrowX, 160), label: (-140, 262));
        Callout("O:0.2", target: (Upper - ArrowX, 160), label: (-330, 200));
        Callout("O:0.3", target: (Lower + ArrowX, MotorY - 10), label: (-20, -262));
        Callout("O:0.4", target: (Lower - ArrowX, MotorY - 10), label: (-345, -262));
        Callout("O:0.5", target: (112, -40), label: (232, -30));
    }

    /// <summary>Beside each part, where its coil's green light goes.</summary>
    protected static (float, float)[] Lamps =>
        [
            (110, 180), (Upper + ArrowX + 24, 150), (Upper - ArrowX - 24, 150), (Lower + ArrowX + 24, MotorY),
            (Lower - ArrowX - 24, MotorY), (100, -8),
        ];

    /// <summary>A bending disc: the wire passes over its centre pin and its bending pin takes it round.</summary>
    static Part Disc() => new(PlantArt.Draw(new(-40, -40, 80, 80), $"""
        <circle r='36' fill='url(#steel)' {PlantArt.Outlined}/>
        <circle r='10' fill='#66758A' {PlantArt.Outlined}/>
        <circle cx='0' cy='-25' r='7' fill='#3A4859'/>
        <path d='M-30 0 A30 30 0 0 1 -21 -21' fill='none' stroke='#8795A8' stroke-width='3'/>
        """));
}
