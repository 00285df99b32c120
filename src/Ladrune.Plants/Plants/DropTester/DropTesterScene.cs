/*
 * Builds the plant in its constructor: a head on an Axis, five phones on a still belt, and the
 * controls and gauges around them. Maquina_38 moves the head and switches the cups node on and
 * off. Each phone's celular38 checks for the cups by zone tag and moves the phone under the
 * carrier node or back under the belt node. Because the carrier hangs from the head, a phone
 * placed there travels with it.
 */
using Ladrune.Look;

namespace Ladrune.Plants.DropTester;

/// <summary>A tower whose suction head lifts five phones off a belt and lets them fall back onto it.</summary>
[Scenario(Index)]
sealed class DropTesterScene : PlantScene
{
    const int Index = 21;
    const float TowerX = -90;
    const float BeltTop = -160;
    const float PhoneWidth = 56;
    const float PhoneHeight = 104;
    const float Pitch = 76;

    // The head's node lies on the lips of its cups.
    const float Lowest = BeltTop + PhoneHeight;
    /// <summary>
    /// Lowest is -160 + 104 = -56, level with the top of a phone standing on the belt, so the
    /// head's upper limit is 154.
    /// </summary>
    const float Highest = Lowest + 210;
    const float SensorX = TowerX - 268;
    const float CabinetX = 335;

    static readonly Color[] Wallpapers = [Lamp.Blue, Color.Hex(0xFF8FB1), Lamp.Green, Lamp.Amber, Color.Hex(0xB99BFF)];

    public DropTesterScene()
    {
        var (cups, carrier, belt) = (new Node { Tag = DropTesterZones.Cups }, new Node(), new Node());
        // One strip, 5 * 76 = 380 wide, covers the whole row. It belongs to the cups node, whose
        // Active flag Maquina_38 sets from the power output.
        cups.Attach(new Zone(Wallpapers.Length * Pitch, 12) { Offset = new(0, 5) });
        var head = new Node { Children = { carrier, cups, new Part(Index, "head") } }.At(TowerX, Highest);
        var travel = new Axis(head, new(TowerX, Highest), new(TowerX, Lowest));
        var machine = Attach(new Maquina_38(travel, cups));
        head.Add(new Lamp(Lamp.Green, 9, Output(0)).At(-130, 44));
        head.Add(new DirectionLamp(Output(1)) { Rotation = -90 }.At(130, 44));
        foreach (var (i, wallpaper) in Wallpapers.Index())
        {
            // Integer division makes the third phone the middle one: i - 2 runs from -2 to 2, so x
            // runs from -152 to 152.
            var x = (i - Wallpapers.Length / 2) * Pitch;
            cups.Add(new Part(Index, "cup").At(x, 0));
            belt.Add(Phone(wallpaper, carrier, belt).At(TowerX + x, BeltTop + PhoneHeight / 2));
        }

        Add(new Part(Index, "laboratory"));
        Add(new Figure(painter => PaintCables(painter, head.Y + 60)));
        Add(new Part(Index, "tower"));
        Add(new Belt(TowerX - 212, TowerX + 212, BeltTop, () => 0, floor: BeltTop));
        Add(belt);
        Add(head);
        Add(new Sensor(new(2), () => travel.AtStart) { Rotation = 90 }.At(SensorX, Highest + 44));
        Add(new Sensor(new(3), () => travel.AtEnd) { Rotation = 90 }.At(SensorX, Lowest + 44));
        // The machine caps succion at 15 but sets no lower bound, so Max stops a negative reading
        // from driving the needle below zero; 7.5 gives 0.5.
        Add(new Needle(() => Math.Max(0, machine.succion) / Maquina_38.TopSuction, sweep: 240, length: 30, damped: false)
        {
            Hub = (6, Colors.Outline),
        }.At(CabinetX, 32));
        Add(new Readout(120, () => machine.succion, unit: " kPa").At(CabinetX, -42));
        Add(new ControlBox(new PushButton(new(0), Colors.Power), new PushButton(new(1), Lamp.Blue)).At(CabinetX, -112));

        Callout("I:0.0", target: (CabinetX - 24, -128), label: (160, -266));
        Callout("I:0.1", target: (CabinetX + 24, -128), label: (365, -266));
        Callout("I:0.2", target: (SensorX, Highest + 30), label: (-404, 116));
        Callout("I:0.3", target: (SensorX, Lowest + 30), label: (-394, -84));
        Callout("O:0.0", target: (TowerX - 112, Highest + 32), label: (-160, 95));
        Callout("O:0.1", target: (TowerX + 130, Highest + 26), label: (10, 35));
        Callout("AO:0", target: (CabinetX, 72), label: (350, 140));
    }

    static Node Phone(Color wallpaper, Node carrier, Node belt)
    {
        var screen = new Node { Children = { new Part(Index, "screen") { Tint = wallpaper }, new Part(Index, "apps") } };
        var shape = new Solid(PhoneWidth, PhoneHeight);
        var body = new Body { Falls = true, LockX = true };
        // The shape and body are shared with celular38, which asks the shape about the cups and
        // locks the body's Y while the phone is lifted.
        return new Node
        {
            Children = { new Part(Index, "phone"), screen },
            Behaviours = { shape, body, new celular38(screen, shape, body, carrier, belt) },
        };
    }

    static void PaintCables(Painter painter, float headTop)
    {
        for (var side = -1; side <= 1; side += 2)
            painter.Line(new(TowerX + side * 70, 262), new(TowerX + side * 70, headTop), Colors.Outline, 4);
    }
}
