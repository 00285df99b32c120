using Ladrune.Plants.Drivers;

namespace Ladrune.Plants.PizzaLine;

/// <summary>
/// The pizza line as its challenges drive it: the mould roller flattens the dough that the belt brings, the toppings
/// dispenser pours tomato onto the base, and the sauce whisk comes down from the beam, whisks the sauce over the pizza
/// while its motor runs, and goes up again. The system lamp is on the console, by the start switch.
/// </summary>
abstract class PizzaTab : MachineTab
{
    const int Index = 57;
    const float BeltTop = -70;
    const float FeederX = -420;
    const float RollerX = -320;
    const float DispenserX = -170;
    const float WhiskX = -20;
    const float WhiskCap = 84;
    const float Stroke = 60;
    const float ConsoleX = 340;
    const float Speed = 45;

    static readonly Color Tomato = Color.Hex(0xD83A2A);
    static readonly Color Wire = Color.Hex(0x9AA7B4);

    float whisked;

    /// <param name="judge">Made from the parts in the order of their coils: system, belt, roller, dispenser, whisk down, whisk up, whisk motor.</param>
    /// <param name="sensor">The machine answers on "I:0.4".</param>
    protected PizzaTab(Func<Animator[], Driver> judge, bool sensor)
    {
        var drives = Drives(7);
        var (system, belt, roller, dispenser, down, up, motor) =
            (drives[0], drives[1], drives[2], drives[3], drives[4], drives[5], drives[6]);
        Judge(judge([.. drives.Select(drive => drive.Animator)]));

        var whisk = new Cylinder(Stroke, bore: 44).At(WhiskX, WhiskCap);
        whisk.Head.Add(new Slab(8, 16, radius: 0) { Y = -8 });
        whisk.Head.Add(new Figure(PaintWhisk) { Y = -16 });
        Attach(new Slide(down, up, share => whisk.Extension = share, seconds: 0.6f));
        Attach(new Hooks { EveryFrame = () => whisked += motor.IsOn ? World.Delta * 9 : 0 });

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-190, 192));
        Add(Backdrops.Window(190, 192));
        Add(new Part(Index, "frame"));
        Add(new Slab(10, 150, radius: 0).At(RollerX, BeltTop + 130));
        Add(new Slab(80, 14, Finish.Steel, 4).At(RollerX, BeltTop + 62));
        Add(new Part(Index, "wheel").Spinning(-200, roller.On).At(RollerX, BeltTop + 46));
        Add(new Part(Index, "tomato-tank").At(DispenserX, BeltTop + 90));
        Add(new Pour(dispenser.On, () => BeltTop + 14, width: 10) { Fluid = Tomato }.At(DispenserX, BeltTop + 90));
        Add(whisk);
        Add(new Slab(30, 58, Finish.Iron, 5).At(WhiskX + 44, WhiskCap + 60));
        Add(new DirectionLamp(down.On) { Rotation = -90, Scale = new(0.6f) }.At(WhiskX + 44, WhiskCap + 73));
        Add(new DirectionLamp(up.On) { Rotation = 90, Scale = new(0.6f) }.At(WhiskX + 44, WhiskCap + 47));
        Add(new Slab(22, 10, Finish.Iron, 2).At(WhiskX - 36, WhiskCap + 60));
        Add(new Motor(motor.On) { Scale = new(-1, 1) }.At(WhiskX - 66, WhiskCap + 60));
        Add(new Procession(FeederX, 420, BeltTop, 6, Pizza, () => belt.IsOn ? Speed : 0));
        Add(new Part(Index, "feeder").At(FeederX, BeltTop));
        Add(new Belt(-460, 410, BeltTop, () => belt.IsOn ? Speed : 0));
        Add(new Part(Index, "tray").At(438, BeltTop - 4));
        Add(new Part(Index, "console").At(ConsoleX, Backdrops.Floor));
        Add(new Lamp(Lamp.Green, 10, system.On).At(ConsoleX - 52, -150));
        StartSwitch(ConsoleX + 50, -164, label: (300, -262), scale: 1);
        if (sensor)
        {
            Add(new Post(WhiskX + 78, BeltTop, BeltTop + 40, width: 8));
            Add(new DriverSensor { Rotation = 30 }.At(WhiskX + 78, BeltTop + 64));
            Callout("I:0.4", target: (WhiskX + 70, BeltTop + 64), label: (150, -150));
        }

        Callout("O:0.0", target: (ConsoleX - 52, -162), label: (80, -262));
        Callout("O:0.1", target: (-372, -130), label: (-390, -262));
        Callout("O:0.2", target: (RollerX, BeltTop + 46), label: (-350, 45));
        Callout("O:0.3", target: (DispenserX, BeltTop + 150), label: (-240, 210));
        Callout("O:0.4", target: (WhiskX + 56, WhiskCap + 73), label: (200, 200));
        Callout("O:0.5", target: (WhiskX + 56, WhiskCap + 47), label: (200, 140));
        Callout("O:0.6", target: (WhiskX - 66, WhiskCap + 60), label: (-90, 266));
    }

    /// <summary>A pizza as far as the line has made it: dough, then the flattened base, then tomato, then whisked and done.</summary>
    static Node Pizza(int i)
    {
        var pizza = new Node();
        pizza.Add(new Part(Index, "dough")).When = () => pizza.X < RollerX;
        pizza.Add(new Part(Index, "base")).When = () => pizza.X is >= RollerX and < DispenserX;
        pizza.Add(new Part(Index, "tomato")).When = () => pizza.X is >= DispenserX and < WhiskX;
        pizza.Add(new Part(Index, "finished")).When = () => pizza.X >= WhiskX;
        return pizza;
    }

    /// <summary>The whisk's wire loops, which go round while its motor runs.</summary>
    void PaintWhisk(Painter painter)
    {
        const float Height = 46;
        const float Width = 30;
        for (var k = 0; k < 4; k++)
        {
            var half = Width * MathF.Abs(MathF.Cos(whisked + k * MathF.PI / 4));
            painter.Oval(Rect.Between(new(-half - 2, -Height), new(half + 2, 0)), Wire, 3);
        }
        painter.Line(new(0, 0), new(0, -Height), Wire, 3);
    }
}
