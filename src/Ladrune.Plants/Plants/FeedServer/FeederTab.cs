using Ladrune.Look;
using Ladrune.Plants.Drivers;

namespace Ladrune.Plants.FeedServer;

/// <summary>
/// The feed server as its challenges drive it: the system's and the automatic mode's lamps on the gantry, the lift that
/// takes the head up and down, the auger that drives the corn down its hose, the two gates under the tanks, each opened
/// and shut by a coil of its own, and the water, which runs with the corn into the dish.
/// </summary>
abstract class FeederTab : MachineTab
{
    const int Index = 77;
    const float StoreX = 330;
    const float StoreFloor = 56;
    const float GateY = 24;
    const float HeadUp = 110;
    const float Travel = 90;
    const float PlateY = -44;
    const float BarrelX = 38;

    static readonly Color Corn = Color.Hex(0xF5C431);

    protected FeederTab(bool sensor) : base(parts: 10)
    {
        var (system, automatic, up, down, auger, open1, shut1, open2, shut2, water) =
            (Parts[0], Parts[1], Parts[2], Parts[3], Parts[4], Parts[5], Parts[6], Parts[7], Parts[8], Parts[9]);
        var lift = new Cylinder(Travel, 40);
        var lowered = lift.Attach(new Slide(down, up, level => lift.Extension = level));
        Add(new Part(Index, "barn"));
        Add(new Part(Index, "run"));
        Add(new Part(Index, "stands"));
        Add(FeedServerScene.Hose(-1, Corn.Mix(Colors.Outline, 0.2f), () => lowered.Extension));
        Add(FeedServerScene.Hose(1, Tank.Water, () => lowered.Extension));
        Add(new Tank(110, 140, () => 0.8f) { Liquid = Corn }.At(-StoreX, StoreFloor));
        Add(new Tank(110, 140, () => 0.8f).At(StoreX, StoreFloor));
        Add(new Part(Index, "corn").At(-StoreX, 126));
        Add(new Impeller(auger.On).At(-200, -6));
        var first = Add(Gate(-StoreX, open1, shut1));
        var second = Add(Gate(StoreX, open2, shut2));
        Add(new Part(Index, "gantry"));
        Add(lift.At(0, HeadUp + 39));
        lift.Head.Add(new Part(Index, "head").At(0, -25));
        Add(new Part(Index, "plate").At(0, PlateY));
        var time = 0f;
        Attach(new Hooks { EveryFrame = () => time += World.Delta });
        Add(Stream(-20, Corn, () => auger.IsOn && first.IsOpen, () => HeadUp - 38 - Travel * lowered.Extension, () => time));
        Add(Stream(20, Tank.Water.Mix(Color.White, 0.2f), () => water.IsOn && second.IsOpen, () => HeadUp - 38 - Travel * lowered.Extension, () => time));
        Add(new Lamp(Lamp.Green, 8, system.On).At(-80, 150));
        Add(new Lamp(Lamp.Amber, 8, automatic.On).At(80, 150));
        Add(new DirectionLamp(up.On) { Rotation = 90, Scale = new(0.6f) }.At(-BarrelX, 240));
        Add(new DirectionLamp(down.On) { Rotation = -90, Scale = new(0.6f) }.At(BarrelX, 240));

        Add(new ControlBox(new Selector(new(0))).At(-StoreX, -104));
        Callout("I:0.0", target: (-StoreX, -90), label: (-330, -262));
        if (sensor)
            Sensor(112, 120, label: (250, 120));

        Callout("O:0.0", target: (-80, 150), label: (-190, 200));
        Callout("O:0.1", target: (80, 150), label: (200, 215));
        Callout("O:0.2", target: (-BarrelX, 240), label: (-175, 262));
        Callout("O:0.3", target: (BarrelX, 240), label: (175, 262));
        Callout("O:0.4", target: (-200, -6), label: (-190, -110));
        Callout("O:0.5", target: (-StoreX + 14, GateY - 4), label: (-175, 60));
        Callout("O:0.6", target: (-StoreX - 14, GateY - 4), label: (-400, -40));
        Callout("O:0.7", target: (StoreX - 14, GateY - 4), label: (175, 60));
        Callout("O:0.8", target: (StoreX + 14, GateY - 4), label: (400, -30));
        Callout("O:0.9", target: (20, PlateY + 6), label: (175, -170));
    }

    /// <summary>Beside each part, where its coil's green light goes.</summary>
    protected static (float, float)[] Lamps =>
    [
        (-108, 150), (108, 150), (-BarrelX - 24, 240), (BarrelX + 24, 240), (-200, 22), (-StoreX + 22, GateY + 30),
        (-StoreX - 22, GateY + 30), (StoreX - 22, GateY + 30), (StoreX + 22, GateY + 30), (44, PlateY - 24),
    ];

    /// <summary>A gate under a tank: its flap swings down while it opens, and back while it shuts.</summary>
    static GateNode Gate(float x, Drive open, Drive shut)
    {
        var gate = new GateNode();
        var flap = new Slab(36, 8, Finish.Steel, 2) { X = -18 };
        var hinge = new Node { X = 18, Y = -26, Children = { flap } };
        gate.Add(hinge);
        gate.Add(new Part(Index, "gate"));
        gate.Add(new Lamp(Lamp.Green, 6, () => gate.IsOpen));
        var stroke = gate.Attach(new Slide(open, shut, level => hinge.Rotation = 70 * level));
        gate.Opening = () => stroke.Extension;
        return gate.At(x, GateY);
    }

    /// <summary>Grains or drops falling from the head into the dish while it pours.</summary>
    static Figure Stream(float x, Color color, Func<bool> pours, Func<float> from, Func<float> time) => new(painter =>
    {
        if (!pours())
            return;
        var (top, bottom) = (from(), PlateY + 6);
        for (var i = 0; i < 5; i++)
        {
            var y = top - (top - bottom) * ((time() * 1.5f + i / 5f) % 1);
            painter.Circle(new(x + (i % 2 == 0 ? -3 : 3), y), 4.5f, Colors.Outline);
            painter.Circle(new(x + (i % 2 == 0 ? -3 : 3), y), 3, color);
        }
    });

    sealed class GateNode : Node
    {
        public Func<float> Opening { get; set; } = () => 0;

        public bool IsOpen => Opening() > 0.5f;
    }
}
