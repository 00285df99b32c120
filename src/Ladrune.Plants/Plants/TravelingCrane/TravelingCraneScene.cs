/*
 * Builds the crane, belt and bin, and wires them to the behaviours that run them. Maquina_51 feeds
 * boxes and switches the belt and the grip, Izquierda_Derecha moves the carriage, and Arriba_Abajo
 * moves the hook that hangs from it. Each box runs its own Cajas51, which moves it along the belt,
 * hangs it from the hook while gripped and drops it onto the height that Suelo gives. Belt and
 * boxes take their speed from the same analog value, so they move together.
 */
using Ladrune.Look;

namespace Ladrune.Plants.TravelingCrane;

/// <summary>A bridge crane over a workshop: a belt brings boxes under its left end, and a bin waits under its right end.</summary>
[Scenario(Index)]
sealed class TravelingCraneScene : PlantScene
{
    public const int Index = 27;

    const float RailY = 200;
    const float LeftX = Cajas51.StopX;
    const float RightX = 300;
    const float BeltTop = -120;
    const float BeltLeft = -480;
    /// <summary>
    /// Comes to -259: a box stopped at -300 has its right edge at -267, against the red slab
    /// centred at -263.
    /// </summary>
    const float BeltRight = LeftX + Cajas51.Width / 2 + 8;
    const float HookTop = 110;
    /// <summary>
    /// Comes to -68, 4 units below the top of a box on the belt (-64), so that the grip's zone
    /// overlaps the box at the lowest point.
    /// </summary>
    const float HookBottom = BeltTop + Cajas51.Height - 4;
    const float BinFloor = -205;
    const float BinHalf = 62;
    const float FeederX = -440;

    readonly Node carriage = new() { Position = new(LeftX, RailY) };
    readonly Node hook = new() { Y = HookTop - RailY };
    readonly Node grip = new() { Tag = TravelingCraneZones.Grip, Behaviours = { new Zone(40, 14) { Offset = new(0, -4) } } };
    readonly Spawner boxes;
    readonly Maquina_51 machine;

    public TravelingCraneScene()
    {
        // The spawner and the machine need each other: Box reads the machine field, so no box may
        // be made before the next line sets it. Boxes start at their resting height on the belt,
        // so they can move at once, without a fall.
        boxes = new Spawner(new(FeederX, BeltTop + Cajas51.Height / 2), Box);
        machine = Attach(new Maquina_51(boxes, grip));
        var bridge = carriage.Attach(new Izquierda_Derecha(new Axis(carriage, new(LeftX, RailY), new(RightX, RailY))));
        hook.Behaviours.Add(new Zone(30, 30) { Offset = new(0, 14) });
        hook.Behaviours.Add(new Body());
        // The hoist needs the bridge so that it can clear canRight. The axis starts at the top,
        // which makes "up" the direction towards its start.
        hook.Attach(new Arriba_Abajo(new Axis(hook, new(0, HookTop - RailY), new(0, HookBottom - RailY)), bridge));

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(0, 120));
        Add(new Part(Index, "bridge"));
        Add(new Part(Index, "bin").At(RightX, Backdrops.Floor));
        Add(new Part(Index, "feeder") { Scale = new(0.8f) }.At(FeederX, BeltTop));
        Add(new Lamp(Lamp.Green, 7, Output(0)).At(FeederX + 40, BeltTop + 150));
        // The speed is not capped here, unlike the readout's: at 80 the belt runs 200 units a
        // second while the display shows 60.
        Add(new Belt(BeltLeft, BeltRight, BeltTop, () => machine.enciende_banda_1 ? Analog() * Maquina_51.Pace : 0));
        Add(new Slab(10, 40, Finish.Red, 2).At(BeltRight - 4, BeltTop + 20));
        Add(new Post(-160, Backdrops.Floor, -170, width: 20));
        Add(new ControlBox(new PushButton(new(0), Colors.Power)).At(-160, -150));
        Add(new Readout(70, () => machine.velocidad_banda_1).At(-160, -102));
        Add(new Sensor(Izquierda_Derecha.LimIzq, () => bridge.EnLimIzq) { Rotation = 180 }.At(LeftX - 72, RailY - 30));
        Add(new Sensor(Izquierda_Derecha.LimDer, () => bridge.EnLimDer) { Rotation = 180 }.At(RightX + 72, RailY - 30));

        Add(new Figure(PaintRope));
        Add(boxes);
        Add(carriage);
        carriage.Add(new Part(Index, "trolley"));
        foreach (var (output, x, degrees) in new[] { (1, -34f, 180f), (2, 34f, 0f), (3, -11f, -90f), (4, 11f, 90f) })
            carriage.Add(new DirectionLamp(Output(output)) { Rotation = degrees, Scale = new(0.5f) }.At(x, -32));
        carriage.Add(hook);
        hook.Add(new Part(Index, "hook"));
        // Output 5 sets grip.Active, which swaps the open jaws for the shut ones, since those are
        // the grip's child.
        hook.Add(new Part(Index, "jaws-open")).When = () => !grip.Active;
        hook.Add(grip);
        grip.Add(new Part(Index, "jaws-shut"));
        Add(new Part(Index, "bin-front").At(RightX, Backdrops.Floor));

        // The hook's own zone reaches 1 unit below its origin, so over the belt the carriage is
        // kept from going right while the hook is below about y = 41. By then a gripped box has
        // cleared the stop.
        AddZone(TravelingCraneZones.Activador8, Rect.Between(new(LeftX - 60, BeltTop), new(LeftX + 60, BeltTop + 160)));
        // This lies at the bin's floor, far below a box on the fully lowered hook, so a box must
        // be let go to reach it.
        AddZone(WorkPieceZones.Corte, Rect.Between(new(RightX - 20, BinFloor), new(RightX + 20, BinFloor + 20)));

        Callout("I:0.0", target: (-160, -150), label: (-20, -150));
        Callout("I:0.7", target: (LeftX - 72, RailY - 30), label: (-420, 100));
        Callout("I:0.8", target: (RightX + 72, RailY - 30), label: (380, 100));
        Callout("AO:0", target: (-125, -102), label: (-20, -70));
        Callout("O:0.0", target: (FeederX + 40, BeltTop + 150), label: (-290, 0));
        Callout("O:0.1", target: (LeftX - 34, RailY - 32), label: (-420, 262));
        Callout("O:0.3", target: (LeftX - 11, RailY - 32), label: (-240, 262));
        Callout("O:0.4", target: (LeftX + 11, RailY - 32), label: (-60, 262));
        Callout("O:0.2", target: (LeftX + 34, RailY - 32), label: (-130, 150));
        Callout("O:0.5", target: (LeftX + 40, HookTop - 16), label: (-130, 100));
        Callout("O:0.6", target: (-410, BeltTop - 60), label: (-380, -262));
    }

    static float Analog() => Wired.Memory.GetValueMemoriaAnaloga("AO:0");

    /// <summary>What a box that is let go at a place comes to rest on.</summary>
    static float Suelo(float x) => x switch
    {
        < BeltRight => BeltTop,
        > RightX - BinHalf and < RightX + BinHalf => BinFloor,
        _ => Backdrops.Floor,
    };

    void PaintRope(Painter painter)
    {
        var (top, bottom) = (carriage.Position + new Vector2(0, -50), carriage.Position + hook.Position + new Vector2(0, 30));
        foreach (var side in (float[])[-6, 6])
        {
            painter.Line(top + new Vector2(side, 0), bottom + new Vector2(side, 0), Colors.Outline, 4);
            painter.Line(top + new Vector2(side, 0), bottom + new Vector2(side, 0), Color.Hex(0x96A3B4), 1.5f);
        }
    }

    /// <summary>
    /// The hook and the spawner are the two parents a box changes between. Suelo judges by the
    /// box's middle: let go at x = -270 it lands on the belt, at -250 on the workshop floor.
    /// </summary>
    Node Box() => new()
    {
        Tag = TravelingCraneZones.Caja,
        Children = { Part.FromKit("box") },
        Behaviours = { new Zone(Cajas51.Width, Cajas51.Height), new Body(), new Cajas51(machine, hook, boxes, Suelo) },
    };
}
