using Ladrune.Look;

namespace Ladrune.Plants.CandyPackaging;

/// <summary>
/// A sweets factory's packing room: open boxes come out of a magazine onto a belt, the gantry takes each one over the
/// candy belt, the candy arm lifts candies off that belt and drops them into it, and at the sealing station the box is
/// folded and sealed and rides the outfeed up to the store.
/// </summary>
[Scenario(Index)]
sealed class CandyPackagingScene : PlantScene
{
    const int Index = 59;
    const float BeltTop = -120;

    /// <summary>The box belt's end, where the gantry takes each box; the gantry's home above it.</summary>
    const float PickX = -230;

    /// <summary>The candy arm, which drops its candies a little right of the middle of a box held at 270 counts.</summary>
    const float ArmX = 70;

    /// <summary>The sealing station, at the gantry's far limit.</summary>
    const float SealX = 260;

    const float BridgeY = 200;

    /// <summary>From the trolley down to the gripper's bar, with a box on the belt, and the hoist's travel.</summary>
    const float HoistDown = BeltTop + caja.Height - BridgeY;

    const float HoistStroke = 30;

    /// <summary>The arm's gripper at a candy on the belt, and its travel up over a lifted box.</summary>
    const float ArmDown = BeltTop + 9;

    const float ArmStroke = 80;

    /// <summary>The arm's own limits are met by a point this far up its rod, clear of the gantry's.</summary>
    const float ArmSensing = 190;

    const float ConsoleX = 430;

    readonly dulces72 linea;
    readonly Spawner boxes;
    readonly Spawner candies;
    readonly Node boxHolder = new() { Y = -6 };
    readonly Node candyHolder = new();

    public CandyPackagingScene()
    {
        boxes = new Spawner(new(-410, BeltTop), Box) { Capacity = 12 };
        candies = new Spawner(new(-70, BeltTop), Candy) { Capacity = 12 };

        var fold = new Cylinder(28, 30) { Rotation = -90 };
        var folder = fold.Animate("sube", "piston_base", 0.3f);
        folder["baja_piston"] = fold.To(0, 0.3f);
        var jaws = new[] { new Node { X = SealX - 56 }, new Node { X = SealX + 56, Scale = new(-1, 1) } };
        var sealerNode = new Node();
        var sealer = sealerNode.Attach(new Animator("sellador_base")
        {
            ["sellador_base"] = new Pose(0.25f).X(jaws[0], SealX - 70).X(jaws[1], SealX + 70),
            ["sellar"] = new Pose(0.25f).X(jaws[0], SealX - 52).X(jaws[1], SealX + 52),
        });
        var mordazas = new Node { Tag = CandyPackagingZones.Jaws, Position = new(SealX, BeltTop + caja.Height - 6), Active = false, Behaviours = { new Zone(20, 10) } };
        var line = new Node();
        linea = line.Attach(new dulces72(boxes, candies, folder, sealer, mordazas));

        // The gantry: trolley, festoon cable and hoist with the box gripper.
        var trolley = new Node { Position = new(PickX, BridgeY) };
        var trolleyShape = new Zone(4, 4);
        var festoon = new Node { Position = new(PickX - 60, BridgeY + 26) };
        var gantry = trolley.Attach(new dim_x(trolleyShape, festoon));
        trolley.Attach(trolleyShape);
        trolley.Attach(new Body());
        var blockShape = new Zone(4, 4);
        var hoist = new dim_y(blockShape);
        var block = new Node { Y = HoistDown + HoistStroke, Behaviours = { blockShape, new Body(), hoist } };
        var fingers = new[] { new Node { X = -58 }, new Node { X = 58, Scale = new(-1, 1) } };
        var boxGrip = new Node { Tag = CandyPackagingZones.Activador1, Y = -8, Active = false, Behaviours = { new Zone(60, 16) } };

        // The candy arm with its gripper.
        var rodShape = new Zone(4, 4) { Offset = new(0, ArmSensing) };
        var arm = new brazo_simple(rodShape);
        var rod = new Node { Position = new(ArmX, ArmDown + ArmStroke), Behaviours = { rodShape, new Body(), arm } };
        var claws = new[] { new Node { X = -16 }, new Node { X = 16, Scale = new(-1, 1) } };
        var candyGrip = new Node { Tag = CandyPackagingZones.CandyGrip, Active = false, Behaviours = { new Zone(30, 20) } };

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-40, 150));

        // The bridge on its two columns, behind everything it carries.
        Add(new Slab(18, BridgeY - Backdrops.Floor + 20, Finish.Iron, 2).At(-330, (BridgeY + Backdrops.Floor) / 2 + 10));
        Add(new Slab(18, BridgeY - Backdrops.Floor + 20, Finish.Iron, 2).At(350, (BridgeY + Backdrops.Floor) / 2 + 10));
        Add(new Slab(720, 22, Finish.Yellow, 3).At(10, BridgeY + 22));
        Add(new Slab(700, 6, Finish.Iron, 1).At(10, BridgeY + 4));
        // The trolley's shape reaches 2 units to each side: each limit stops it 1 unit short of its place.
        AddZone(CandyPackagingZones.HomeEnd, Rect.Between(new(PickX - 30, BridgeY - 10), new(PickX - 1, BridgeY + 10)));
        AddZone(CandyPackagingZones.FarEnd, Rect.Between(new(SealX + 1, BridgeY - 10), new(SealX + 30, BridgeY + 10)));
        Add(new SensorBody(Input(dim_x.HomeInput)) { Rotation = 180 }.At(PickX - 70, BridgeY + 52));
        Add(new SensorBody(Input(dim_x.FarInput)) { Rotation = 180 }.At(SealX + 40, BridgeY + 52));

        // The arm's post and its limits, up its rod.
        Add(new Part(Index, "armpost").At(ArmX + 80, Backdrops.Floor));
        AddZone(CandyPackagingZones.UpperEnd, Rect.Around(new(ArmX, ArmDown + ArmStroke + ArmSensing + 6), 10, 10));
        AddZone(CandyPackagingZones.LowerEnd, Rect.Around(new(ArmX, ArmDown + ArmSensing - 7), 10, 10));
        Add(new SensorBody(Input(brazo_simple.UpperInput)) { Rotation = 90 }.At(ArmX + 54, ArmDown + ArmStroke + ArmSensing));
        Add(new SensorBody(Input(brazo_simple.LowerInput)) { Rotation = 90 }.At(ArmX + 54, ArmDown + ArmSensing));

        // The box line.
        Add(new Belt(-470, -150, BeltTop, () => linea.enciende_banda_caja ? linea.velocidad_caja * dulces72.Pace : 0));
        Add(new Node { Tag = CandyPackagingZones.Activador2, Position = new(-310, BeltTop - 4), Behaviours = { new Solid(320, 8) } });
        AddZone(CandyPackagingZones.Activador8, Rect.Between(new(PickX + 50, BeltTop), new(PickX + 60, BeltTop + 30)));
        // Both sensors see a piece's leading edge, so they stand where its right side is to stop.
        AddZone(CandyPackagingZones.Fase6, Rect.Between(new(PickX + 49, BeltTop + 2), new(PickX + 55, BeltTop + 20)));
        Add(new SensorBody(Input(caja_mov.AtFillingInput)) { Rotation = -90 }.At(PickX + 72, BeltTop + 14));
        Add(new Slab(96, 56, Finish.White, 7).At(-400, -176));
        Add(Readout.BeltSpeed(() => linea.velocidad_caja).At(-400, -176));

        // The candy line.
        Add(new Part(Index, "hopper").At(-70, BeltTop + 40));
        Add(new Lamp(Lamp.Green, 7, Output(1)).At(-112, 34));
        Add(new Belt(-110, ArmX + 30, BeltTop, () => linea.enciende_banda_dulce ? linea.velocidad_dulce * dulces72.Pace : 0));
        Add(new Node { Tag = CandyPackagingZones.Activador1, Position = new((ArmX - 80) / 2, BeltTop - 4), Behaviours = { new Solid(ArmX + 100, 8) } });
        Add(new Node { Tag = CandyPackagingZones.Activador8, Position = new(ArmX + 15, BeltTop + 10), Behaviours = { new Solid(6, 20) } });
        Add(new Slab(6, 22, Finish.Red, 1).At(ArmX + 15, BeltTop + 11));
        AddZone(CandyPackagingZones.Fase6, Rect.Between(new(ArmX + 9, BeltTop + 4), new(ArmX + 11, BeltTop + 14)));
        Add(new SensorBody(Input(dulces_mov.AtEndInput)) { Rotation = -90 }.At(ArmX + 34, BeltTop + 30));
        Add(new Slab(96, 56, Finish.White, 7).At(-100, -176));
        Add(Readout.BeltSpeed(() => linea.velocidad_dulce).At(-100, -176));

        // The sealing station and its outfeed.
        Add(new Part(Index, "sealer").At(SealX, BeltTop));
        Add(new Node { Tag = CandyPackagingZones.Mesa, Position = new(SealX, BeltTop - 4), Behaviours = { new Solid(130, 8) } });
        AddZone(CandyPackagingZones.Activador9, Rect.Around(new(SealX, BeltTop + 10), 20, 16));
        AddZone(CandyPackagingZones.Fase3, Rect.Around(new(SealX, BeltTop + 80), 80, 10));
        AddZone(WorkPieceZones.Corte, Rect.Around(new(SealX, 70), 120, 10));
        // The table's sensor hangs under its top, between the legs, and sees a box through it.
        Add(new SensorBody(Input(caja_mov.AtSealerInput)) { Rotation = 180, Scale = new(0.8f) }.At(SealX - 24, BeltTop - 24));
        Add(new Node { Tag = CandyPackagingZones.ObjetoHijo, Position = new(0, Backdrops.Floor - 4), Behaviours = { new Solid(960, 8) } });

        Add(line);
        Add(sealerNode);
        Add(mordazas);
        Add(boxes);
        Add(candies);
        Add(new Part(Index, "magazine").At(-410, BeltTop + 20));
        Add(new Lamp(Lamp.Green, 7, Output(0)).At(-410, 50));
        foreach (var jaw in jaws)
        {
            Add(jaw);
            jaw.Y = BeltTop + caja.Height - 8;
            jaw.Add(new Part(Index, "jaw"));
        }
        Add(new Slab(12, 40, Finish.Iron, 2).At(SealX + 108, BeltTop + caja.Height + 6));
        Add(fold.At(SealX + 104, BeltTop + caja.Height + 6));

        // The candy arm, in front of its post.
        Add(rod);
        rod.Add(new Part(Index, "arm"));
        // The cam on the rod that the arm's limit switches see.
        rod.Add(new Slab(30, 8, Finish.Red, 2).At(12, ArmSensing));
        rod.Add(candyHolder);
        foreach (var claw in claws)
        {
            rod.Add(claw);
            claw.Y = 14;
            claw.Add(new Part(Index, "finger") { Scale = new(0.7f) });
        }
        rod.Add(candyGrip);
        rod.Add(new DirectionLamp(Output(9)) { Rotation = -90, Scale = new(0.6f) }.At(0, 40));
        rod.Add(new DirectionLamp(Output(10)) { Rotation = 90, Scale = new(0.6f) }.At(0, 60));
        rod.Add(new Lamp(Lamp.Amber, 5, Output(11)).At(0, 20));
        rod.Attach(new Hooks
        {
            EveryFrame = () =>
            {
                candyGrip.Active = Output(11)();
                foreach (var (claw, side) in claws.Zip((float[])[-1, 1]))
                    claw.X = side * (Output(11)() ? 12 : 16);
            },
        });

        // The gantry, in front of the stations it serves.
        Add(new Figure(painter => PaintRopes(painter, trolley, block)));
        Add(festoon);
        festoon.Add(new Figure(PaintFestoon));
        Add(trolley);
        // The trolley is drawn large, so that each of its lamps can be told apart and named.
        trolley.Add(new Part(Index, "trolley") { Y = -12, Scale = new(1.75f) });
        // The hoist's lower limit rides on the trolley and sees the rope's marker reach it.
        trolley.Add(new Slab(10, 30, Finish.Iron, 2).At(76, -12));
        trolley.Add(new SensorBody(Input(dim_y.LowerInput)) { Scale = new(0.8f) }.At(76, -34));
        trolley.Add(new DirectionLamp(Output(3)) { Rotation = 180, Scale = new(0.6f) }.At(-44, -17));
        trolley.Add(new DirectionLamp(Output(2)) { Scale = new(0.6f) }.At(44, -17));
        // The gripper's valve on the body, and the hoist's drum down and up on the drum.
        trolley.Add(new Lamp(Lamp.Amber, 6, Output(6)).At(0, -14));
        trolley.Add(new DirectionLamp(Output(4)) { Rotation = -90, Scale = new(0.4f) }.At(-16, -49));
        trolley.Add(new DirectionLamp(Output(5)) { Rotation = 90, Scale = new(0.4f) }.At(16, -49));
        trolley.Add(new Node { Tag = CandyPackagingZones.UpperEnd, Y = HoistDown + HoistStroke + 6, Behaviours = { new Zone(10, 10) } });
        trolley.Add(new Node { Tag = CandyPackagingZones.LowerEnd, Y = HoistDown - 7, Behaviours = { new Zone(10, 10) } });
        trolley.Add(block);
        block.Add(new Part(Index, "clamp"));
        block.Add(boxHolder);
        foreach (var finger in fingers)
        {
            block.Add(finger);
            finger.Add(new Part(Index, "finger"));
        }
        block.Add(boxGrip);


        block.Attach(new Hooks
        {
            EveryFrame = () =>
            {
                boxGrip.Active = Output(6)();
                foreach (var (finger, side) in fingers.Zip((float[])[-1, 1]))
                    finger.X = side * (Output(6)() ? 51 : 58);
            },
        });

        Add(new ControlBox(new PushButton(dulces72.Released, Colors.Power)).At(ConsoleX, 160));
        Add(new Slab(20, 120, Finish.Iron, 2).At(ConsoleX, 80));
        Add(new Slab(96, 160, Finish.Iron, 6).At(ConsoleX, -140));
        Add(new Readout(80, () => gantry.valor_coor_x, "0").At(ConsoleX, -105));
        Add(new Readout(80, () => hoist.valor_coor_y, "0").At(ConsoleX, -150));
        Add(new Readout(80, () => arm.valor_coor_y, "0").At(ConsoleX, -195));

        Callout("I:0.15", target: (PickX - 64, BridgeY + 62), label: (-415, 250));
        Callout("O:0.3", target: (PickX - 44, BridgeY - 17), label: (-405, 200));
        Callout("O:0.2", target: (PickX + 44, BridgeY - 17), label: (-40, 272));
        Callout("I:0.14", target: (SealX + 40, BridgeY + 62), label: (200, 272));
        Callout("O:0.4", target: (PickX - 16, BridgeY - 49), label: (-405, 155));
        Callout("O:0.5", target: (PickX + 16, BridgeY - 49), label: (-20, 120));
        Callout("O:0.0", target: (-410, 56), label: (-405, 110));
        Callout("O:0.6", target: (PickX, BridgeY - 14), label: (-205, 272));
        Callout("I:1.0", target: (PickX + 76, BridgeY - 34), label: (-20, 165));
        Callout("O:0.1", target: (-112, 40), label: (-20, 75));
        Callout("I:0.0", target: (ConsoleX - 20, 172), label: (265, 165));
        Callout("I:1.4", target: (ArmX + 60, ArmDown + ArmStroke + ArmSensing), label: (245, 120));
        Callout("I:1.3", target: (ArmX + 60, ArmDown + ArmSensing), label: (228, 75));
        Callout("O:0.12", target: (SealX + 100, BeltTop + caja.Height + 6), label: (410, -35));
        Callout("O:0.10", target: (ArmX, ArmDown + ArmStroke + 60), label: (205, 30));
        Callout("O:0.9", target: (ArmX, ArmDown + ArmStroke + 40), label: (205, -15));
        Callout("O:0.11", target: (ArmX, ArmDown + ArmStroke + 15), label: (205, -64));
        Callout("AI:0", target: (ConsoleX - 36, -105), label: (ConsoleX - 115, -105));
        Callout("AI:1", target: (ConsoleX - 36, -150), label: (ConsoleX - 115, -150));
        Callout("AI:2", target: (ConsoleX - 36, -195), label: (ConsoleX - 120, -195));
        Callout("I:1.1", target: (PickX + 80, BeltTop + 14), label: (-260, -98));
        Callout("I:1.2", target: (ArmX + 40, BeltTop + 30), label: (-20, -98));
        Callout("O:0.7", target: (-250, -140), label: (-250, -185));
        Callout("O:0.8", target: (10, -150), label: (5, -185));
        Callout("AO:0", target: (-400, -194), label: (-400, -262));
        Callout("AO:1", target: (-100, -194), label: (-130, -262));
        Callout("O:0.13", target: (SealX - 88, BeltTop + caja.Height - 20), label: (70, -262));
        Callout("I:1.5", target: (SealX - 24, BeltTop - 30), label: (228, -262));
    }

    static void PaintRopes(Painter painter, Node trolley, Node block)
    {
        var top = trolley.Position + new Vector2(0, -22);
        var bottom = trolley.Position + block.Position + new Vector2(0, 30);
        foreach (var side in (float[])[-8, 8])
        {
            painter.Line(top + new Vector2(side, 0), bottom + new Vector2(side, 0), Colors.Outline, 4);
            painter.Line(top + new Vector2(side, 0), bottom + new Vector2(side, 0), Color.Hex(0x96A3B4), 1.5f);
        }
    }

    /// <summary>The trolley's power cable, hanging in loops from the bridge.</summary>
    static void PaintFestoon(Painter painter)
    {
        foreach (var x in (float[])[-20, 0, 20])
        {
            painter.Line(new(x - 10, 0), new(x, -14), Colors.Outline, 3);
            painter.Line(new(x, -14), new(x + 10, 0), Colors.Outline, 3);
        }
    }

    Node Box()
    {
        var open = new Part(Index, "box");
        var closed = new Part(Index, "closed") { Active = false };
        var few = new Part(Index, "few") { Active = false };
        var many = new Part(Index, "many") { Active = false };
        var body = new Body { Falls = true, LockX = true };
        var box = new Node { Tag = CandyPackagingZones.Caja, Children = { open, closed, few, many } };
        box.Attach(new Solid(100, caja.Height) { Offset = new(0, caja.Height / 2) });
        box.Attach(body);
        box.Attach(new caja_mov(linea, body, boxHolder, boxes, open, closed, few, many));
        return box;
    }

    Node Candy()
    {
        var body = new Body { Falls = true, LockX = true };
        var candy = new Node { Tag = CandyPackagingZones.Candy, Children = { new Part(Index, "candy") } };
        candy.Attach(new Solid(24, 18) { Offset = new(0, 9) });
        candy.Attach(body);
        candy.Attach(new dulces_mov(linea, body, candyHolder, candies));
        return candy;
    }

    /// <summary>The box's size on the stage.</summary>
    static class caja
    {
        public const float Height = 44;
    }
}
