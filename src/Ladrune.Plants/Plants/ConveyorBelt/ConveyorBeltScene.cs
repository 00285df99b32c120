using Ladrune.Look;

namespace Ladrune.Plants.ConveyorBelt;

/// <summary>
/// A dispatch room: a feeder puts boxes of three kinds on the first belt, a gantry crane lifts each one from the stop
/// at its end over the reject bin onto the second belt, and that belt takes it out through the dispatch hatch.
/// </summary>
[Scenario(Index)]
sealed class ConveyorBeltScene : PlantScene
{
    const int Index = 25;

    const float BeltTop = -100;
    const float Riding = BeltTop + cajas46.Height / 2;
    const float Belt1Right = -130;
    const float Belt2Left = -10;
    const float FeederX = -420;

    /// <summary>Where the gantry takes a box from the first belt, at its home limit, and sets it on the second.</summary>
    const float PickX = -180;

    const float DropX = 90;

    /// <summary>A box that no program stops halts here, against the stop at the first belt's end.</summary>
    const float StopX = -165;

    const float RailY = 170;

    const float GantryRight = 190;

    /// <summary>The hook at its lower limit, with its jaws about the top of a box on a belt, and its travel up from there.</summary>
    const float HookDown = BeltTop + cajas46.Height - 4;

    const float HookStroke = 90;

    const float BinX = -70;
    const float BinFloor = -205;
    const float HatchX = 440;
    const float PostX = 415;

    /// <summary>The hatch sensor hangs at the boxes' height, its lens just over their tops.</summary>
    const float HatchEye = BeltTop + cajas46.Height + 17;

    readonly Node carriage = new() { Position = new(PickX, RailY) };
    readonly Node hook = new() { Y = HookDown + HookStroke - RailY };
    readonly Node grip = new() { Tag = ConveyorBeltZones.Grip, Active = false, Behaviours = { new Zone(40, 14) { Offset = new(0, -4) } } };
    readonly Spawner[] boxes;
    readonly Maquina46 machine;

    public ConveyorBeltScene()
    {
        var at = new Vector2(FeederX, Riding);
        boxes = [new Spawner(at, () => Box(0, Part.FromKit("box"))), new Spawner(at, () => Box(1, new Part(Index, "crate"))),
            new Spawner(at, () => Box(2, new Part(Index, "wooden")))];
        machine = Attach(new Maquina46(boxes, grip));
        var carriageShape = new Zone(4, 4);
        var gantry = carriage.Attach(new grua_lateral(carriageShape));
        carriage.Attach(carriageShape);
        carriage.Attach(new Body());
        var hookShape = new Zone(4, 4);
        hook.Attach(hookShape);
        hook.Attach(new Body());
        hook.Attach(new grua_vertical(hookShape));

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-40, 120));

        // The gantry's frame, behind everything it serves.
        Add(new Slab(18, RailY + 30 - Backdrops.Floor, Finish.Iron, 2).At(-330, (RailY + 30 + Backdrops.Floor) / 2));
        // The right leg stands just past the end stop, so that the hatch's callout reaches its sensor clear of it.
        Add(new Slab(18, RailY + 30 - Backdrops.Floor, Finish.Iron, 2).At(GantryRight, (RailY + 30 + Backdrops.Floor) / 2));
        Add(new Slab(GantryRight + 370, 22, Finish.Yellow, 3).At((GantryRight - 350) / 2, RailY + 22));
        Add(new Slab(GantryRight + 350, 6, Finish.Iron, 1).At((GantryRight - 350) / 2, RailY + 4));
        // The carriage's shape reaches 2 units to each side: each limit stops it 1 unit short of its place.
        AddZone(ConveyorBeltZones.LimIzq, Rect.Between(new(PickX - 30, RailY - 10), new(PickX - 1, RailY + 10)));
        AddZone(ConveyorBeltZones.LimDer, Rect.Between(new(DropX + 1, RailY - 10), new(DropX + 30, RailY + 10)));
        Add(new Slab(8, 24, Finish.Iron, 1).At(PickX - 72, RailY - 6));
        Add(new SensorBody(Input(grua_lateral.LimIzqInput)) { Rotation = 180 }.At(PickX - 72, RailY - 30));
        Add(new Slab(12, 30, Finish.Red, 2).At(DropX + 68, RailY - 14));

        // The posts of the two sensors that see a box's sides, the first one behind the reject bin.
        Add(new Post(PickX + 72, Backdrops.Floor, Riding - 14));
        Add(new Post(DropX - 72, Backdrops.Floor, Riding - 14));
        // The dark opening of the dispatch hatch, behind the boxes that leave through it.
        Add(new Slab(70, 80, Finish.Iron, 2).At(HatchX + 24, BeltTop + 38));
        Add(new Part(Index, "bin").At(BinX, Backdrops.Floor));
        Add(new Part(Index, "feeder") { Scale = new(0.8f) }.At(FeederX, BeltTop));
        Add(new Lamp(Lamp.Green, 7, Output(0)).At(FeederX + 40, BeltTop + 150));
        Add(new Belt(-470, Belt1Right, BeltTop, () => machine.enciende_banda_1 ? Analog("AO:0") * Maquina46.Pace : 0));
        Add(new Belt(Belt2Left, 520, BeltTop, () => machine.enciende_banda_2 ? Analog("AO:1") * Maquina46.Pace : 0));
        Add(new Slab(8, 40, Finish.Red, 2).At(Belt1Right + 4, BeltTop + 20));

        // The belts carry a box while it is in their section; the first one's ends where a box meets the stop.
        AddZone(ConveyorBeltZones.Activador1, Rect.Between(new(-470, BeltTop), new(StopX - cajas46.Width / 2, BeltTop + 50)));
        AddZone(ConveyorBeltZones.Activador2, Rect.Between(new(Belt2Left, BeltTop), new(600, BeltTop + 50)));
        // Each sensor sees a box's side: its right side under the hook, its left side where the hook sets it down.
        AddZone(ConveyorBeltZones.Fase1, Rect.Between(new(PickX + 30, BeltTop + 10), new(PickX + 36, BeltTop + 40)));
        Add(new SensorBody(Input(cajas46.Fase1Input)) { Rotation = -90 }.At(PickX + 72, Riding));
        AddZone(ConveyorBeltZones.Fase2, Rect.Between(new(DropX - 36, BeltTop + 2), new(DropX - 30, BeltTop + 12)));
        Add(new SensorBody(Input(cajas46.Fase2Input)) { Rotation = 90 }.At(DropX - 72, Riding));
        AddZone(ConveyorBeltZones.Fase6, Rect.Between(new(HatchX - 60, BeltTop + 10), new(HatchX - 54, BeltTop + 40)));
        Add(new SensorBody(Input(cajas46.Fase6Input)) { Rotation = 180 }.At(HatchX - 57, HatchEye));
        AddZone(WorkPieceZones.Corte, Rect.Between(new(HatchX + 30, BeltTop), new(HatchX + 40, BeltTop + 50)));

        foreach (var spawner in boxes)
            Add(spawner);
        Add(new Part(Index, "bin-front").At(BinX, Backdrops.Floor));

        // The carriage with its hoist and gripper, in front of the line.
        Add(new Figure(PaintRope));
        Add(carriage);
        carriage.Add(new Part(Index, "trolley"));
        foreach (var (output, x, degrees) in new[] { (3, -34f, 180f), (4, 34f, 0f), (5, -11f, -90f), (6, 11f, 90f) })
            carriage.Add(new DirectionLamp(Output(output)) { Rotation = degrees, Scale = new(0.5f) }.At(x, -32));
        carriage.Add(new Node { Tag = ConveyorBeltZones.LimSup, Y = HookDown + HookStroke - RailY + 6, Behaviours = { new Zone(10, 10) } });
        carriage.Add(new Node { Tag = ConveyorBeltZones.LimInf, Y = HookDown - RailY - 7, Behaviours = { new Zone(10, 10) } });
        carriage.Add(hook);
        hook.Add(new Part(Index, "hook"));
        hook.Add(new Lamp(Lamp.Amber, 6, Output(7)).At(0, 30));
        hook.Add(new Part(Index, "jaws-open")).When = () => !grip.Active;
        hook.Add(grip);
        grip.Add(new Part(Index, "jaws-shut"));

        // The dispatch hatch, through which the second belt leaves the room.
        Add(new Part(Index, "hatch").At(HatchX + 24, BeltTop));
        Add(new Post(PostX, Backdrops.Floor, 60, width: 20));
        Add(new Slab(PostX - HatchX + 70, 10, Finish.Iron, 2).At((PostX + HatchX - 57) / 2, HatchEye + 20));
        Add(new ControlBox(new PushButton(Maquina46.Released, Colors.Power)).At(PostX, 90));
        Add(new Slab(96, 56, Finish.White, 7).At(-300, -176));
        Add(Readout.BeltSpeed(() => machine.velocidad_banda_1).At(-300, -176));
        Add(new Slab(96, 56, Finish.White, 7).At(260, -176));
        Add(Readout.BeltSpeed(() => machine.velocidad_banda_2).At(260, -176));

        Callout("I:0.11", target: (PickX - 72, RailY - 20), label: (-385, 272));
        Callout("O:0.3", target: (PickX - 34, RailY - 32), label: (-175, 272));
        Callout("O:0.5", target: (PickX - 11, RailY - 32), label: (20, 272));
        Callout("O:0.6", target: (PickX + 11, RailY - 32), label: (0, 105));
        Callout("O:0.4", target: (PickX + 34, RailY - 32), label: (10, 150));
        Callout("O:0.7", target: (PickX + 6, HookDown + HookStroke + 30), label: (30, 40));
        Callout("O:0.0", target: (FeederX + 40, BeltTop + 150), label: (-390, 122));
        Callout("I:0.0", target: (PostX - 20, 90), label: (330, 165));
        Callout("I:0.8", target: (PickX + 72, Riding), label: (-55, -20));
        Callout("I:0.9", target: (DropX - 72, Riding), label: (150, -10));
        Callout("I:0.10", target: (HatchX - 57, HatchEye), label: (300, 60));
        Callout("O:0.1", target: (-400, BeltTop - 40), label: (-380, -262));
        Callout("AO:0", target: (-300, -194), label: (-150, -262));
        Callout("O:0.2", target: (100, BeltTop - 40), label: (80, -262));
        Callout("AO:1", target: (260, -194), label: (330, -262));
    }

    static float Analog(string word) => Wired.Memory.GetValueMemoriaAnaloga(word);

    /// <summary>What a box that is let go at a place comes to rest on.</summary>
    static (float Top, bool Corte) Suelo(float x) => x switch
    {
        <= Belt1Right => (BeltTop, false),
        >= Belt2Left => (BeltTop, false),
        _ => (BinFloor, true),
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

    Node Box(int kind, Part picture) => new()
    {
        Tag = ConveyorBeltZones.Caja,
        Children = { picture },
        Behaviours = { new Zone(cajas46.Width, cajas46.Height), new Body(), new cajas46(machine, hook, boxes[kind], Suelo) },
    };
}
