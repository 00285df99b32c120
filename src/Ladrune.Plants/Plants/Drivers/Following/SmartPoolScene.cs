/*
 * Draws a pool whose floor rises and sinks, and has a CoilFollower judge the program that works
 * it. The follower starts and stops five drives from their coils; on every frame Move reads those
 * drives and updates two fields, the water level and the floor's share of its lift. Surface and
 * FloorTop turn these fields into heights, which the deck, ball, rams, water and pour all share,
 * so the parts of the picture agree.
 */
using Ladrune.Look;
using Ladrune.Plants.SwimmingPool;
using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>
/// The hotel's pool with a moving floor: power and automatic mode lit on the pool's panel, the pump that tops the pool
/// up, and the rams that lower and raise the floor, worked from a console on the deck. Up wins over down.
/// </summary>
[Scenario(Index, Version = 2)]
sealed class SmartPoolScene : PlantScene
{
    const int Index = 12;
    const float PanelX = 370;
    const float Left = -329;
    const float Right = 199;
    const float Bottom = -239;
    const float Depth = 187;

    /// <summary>The floor's span, clear of the steps, and how high its rams lift it.</summary>
    const float FloorLeft = -200;
    const float FloorRight = 190;
    const float Lift = 80;

    /// <summary>Seconds for the floor from the bottom to the top, and the level that the pump adds in a second.</summary>
    const float Travel = 3;
    const float Filling = 8;

    static readonly Vector2 ConsoleAt = new(-410, 10);

    /// <summary>
    /// In percent, as the readout shows it. Only the pump changes it, upwards: from 60 it takes 5
    /// seconds of pumping to reach 100, where it stops.
    /// </summary>
    float level = 60;
    /// <summary>
    /// The share of the lift, from 0 at the bottom to 1 at the top.
    /// </summary>
    float floor;

    public SmartPoolScene()
    {
        Drive[] drives = [new(0.2f), new(0.2f), new(0.3f), new(0.3f), new(0.3f)];
        var (power, automatic, pump, down, up) = (drives[0], drives[1], drives[2], drives[3], drives[4]);
        var pumping = pump.On;
        var ball = new Part(Index, "ball") { X = -62 };

        Add(new Part(Index, "terrace"));
        Add(new Part(Index, "basin"));
        // The jet shows only while the surface is below -92, a little under the pipe's mouth at
        // -86; above that the pump may run on without it.
        Add(new Pour(pumping, () => Surface) { When = () => Surface < -92 }.At(182, -80));
        Add(new Figure(PaintRams));
        var deck = Add(new Slab(FloorRight - FloorLeft, 16, Finish.Steel, 4));
        Add(ball);
        Add(new Figure(PaintWater));
        Add(new Pipe(pumping, new(490, -104), new(356, -104), new(330, -146)));
        Add(new Pipe(pumping, new(310, -158), new(268, -158), new(268, -86), new(198, -86)));
        Add(new Pipe(() => false, new(146, -248), new(146, -272), new(490, -272)));
        Add(new Part(Index, "machinery"));
        Add(new Impeller(pumping).At(322, -158));
        Add(new Lamp(Lamp.Green, 7, pumping).At(414, -152));
        Add(new Lamp(Lamp.Blue, 7, () => level > 0).At(245, -219));
        Add(new Part(Index, "cover").At((Left + Right) / 2, -44 + 190));

        Add(new Slab(164, 170, Finish.White, 9).At(PanelX, 75));
        // Rounding down keeps the readout from showing 100 before the pool is full: 99.9 reads 99.
        Add(new Readout(140, () => MathF.Floor(level), unit: " %").At(PanelX, 128));
        Add(new Lamp(Lamp.Green, 12, power.On).At(PanelX - 36, 78));
        Add(new Lamp(Lamp.Amber, 12, automatic.On).At(PanelX + 36, 78));
        Add(new Selector(new(0)).At(PanelX, 22));

        Add(new Post(ConsoleAt.X, -44, ConsoleAt.Y - 20, width: 12));
        Add(new Slab(104, 52, Finish.White, 7).At(ConsoleAt.X, ConsoleAt.Y));
        Add(new DirectionLamp(down.On) { Rotation = -90 }.At(ConsoleAt.X - 24, ConsoleAt.Y));
        Add(new DirectionLamp(up.On) { Rotation = 90 }.At(ConsoleAt.X + 24, ConsoleAt.Y));
        Add(new DriverSensor { Rotation = -90 }.At(Right - 18, -170));

        foreach (var drive in drives)
            Attach(drive.Animator);
        Driver = Attach(new CoilFollower([Follow, Follow, Follow, Stroke, Stroke], [.. drives.Select(drive => drive.Animator)]));
        Attach(new Hooks { EveryFrame = Move });
        // The deck and the ball have no height until Move sets one, so this call places them
        // before the first frame.
        Move();

        Callout("I:0.0", target: (PanelX - 18, 22), label: (110, 60));
        Callout("O:0.0", target: (PanelX - 36, 90), label: (130, 120));
        Callout("O:0.1", target: (PanelX + 36, 66), label: (395, -70));
        Callout("O:0.2", target: (300, -168), label: (70, -130));
        Callout("O:0.3", target: (ConsoleAt.X - 24, ConsoleAt.Y + 16), label: (-380, 95));
        Callout("O:0.4", target: (ConsoleAt.X + 24, ConsoleAt.Y - 16), label: (-380, -100));
        Callout("I:0.4", target: (Right - 18, -184), label: (10, -274));

        void Move()
        {
            // Testing up first makes it win when both drives are on.
            var way = up.IsOn ? 1 : down.IsOn ? -1 : 0;
            floor = Math.Clamp(floor + way * World.Delta / Travel, 0, 1);
            if (pump.IsOn)
                level = Math.Min(100, level + Filling * World.Delta);
            // The deck is 16 thick and placed by its centre, so going 8 down puts its upper face
            // at FloorTop.
            deck.Position = new((FloorLeft + FloorRight) / 2, FloorTop - 8);
            // The ball floats 10 above the surface unless the floor is higher, when it rests on
            // the deck. With the floor down it can't go below -199.
            ball.Y = Math.Max(FloorTop + 24, Surface + 10);
            ball.Rotation = level * 3;
        }
    }

    public Driver Driver { get; }

    float Surface => Bottom + Depth * level / piscina.Brim;

    /// <summary>
    /// Runs from -223 with the floor down to -143 with it up.
    /// </summary>
    float FloorTop => Bottom + 16 + floor * Lift;

    /// <summary>The floor's two rams, out of the basin's bottom.</summary>
    void PaintRams(Painter painter)
    {
        foreach (var x in (ReadOnlySpan<float>)[FloorLeft + 70, FloorRight - 70])
        {
            painter.Fill(new(x - 12, Bottom, 24, 14), Colors.Outline);
            // The rod grows from 16 to 96 with the floor, and its last 16 stay within the deck's
            // thickness.
            painter.Fill(new(x - 5, Bottom, 10, FloorTop - Bottom), Color.Hex(0x9AA7B4));
        }
    }

    void PaintWater(Painter painter)
    {
        // Painted half clear, after the deck and the ball, so that both show through the water.
        painter.Fill(new(Left, Bottom, Right - Left, Surface - Bottom), Color.Hex(0x1E9BE8).Fade(0.6f));
        painter.Fill(new(Left, Surface - 2, Right - Left, 4), Color.White.Fade(0.7f));
    }
}
