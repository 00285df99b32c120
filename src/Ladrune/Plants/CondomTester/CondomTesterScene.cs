using Ladrune.Look;

namespace Ladrune.Plants.CondomTester;

/// <summary>
/// A latex goods testing room: a magazine sets bare mandrels on belt 1, a dispenser dresses each one, belt 2 shuttles
/// it under the vibration tester, an arm on a rail strips the rolled piece off and lets it fall onto belt 3, which
/// carries it to the tray.
/// </summary>
[Scenario(Index)]
sealed class CondomTesterScene : PlantScene
{
    const int Index = 71;
    const float BeltTop = -90;
    const float TubeWidth = 30;
    const float TubeHeight = 110;
    const float TubeTop = BeltTop + TubeHeight;

    const float FeederX = -405;
    const float DispenserX = -270;
    const float HandOverX = -165;
    const float StripX = 28;
    const float VibratorX = -62;

    /// <summary>Where the feeder's, the dispenser's and the tester's drawings have their origins.</summary>
    const float FeederY = 40;

    const float DispenserY = 109;
    const float VibratorY = TubeTop + 62;

    /// <summary>Where belt 3 runs, lower than the others, and the tray at its end.</summary>
    const float OutTop = -130;

    const float TrayX = 445;
    const float TraySensorY = Backdrops.Floor + 78;

    const float RailY = 215;
    const float ArmLeft = StripX;
    const float ArmRight = 270;

    /// <summary>The stripping head's rollers, up clear of the tester and down on a mandrel's tip, seen from the rail.</summary>
    const float HeadUp = TubeTop + 70 - RailY;

    const float HeadDown = TubeTop - 10 - RailY;

    /// <summary>
    /// How much larger than their drawings the carriage and the stripping head stand, so that their four direction
    /// lamps and the gripper sit far enough apart to point at one by one.
    /// </summary>
    const float ArmScale = 1.4f;

    const float HeadScale = 1.35f;

    /// <summary>Where the head's lamps sit on it, and how far out the carriage's sit from its middle.</summary>
    const float HeadLampX = 15 * HeadScale;

    const float HeadLampY = 43 * HeadScale;
    const float CarriageLampX = 28 * ArmScale;
    const float CarriageLampY = -5 * ArmScale;

    /// <summary>The rail's limit switches, just beyond where the carriage's ends stop.</summary>
    const float LeftLimitX = ArmLeft - 78;

    const float RightLimitX = ArmRight + 84;

    /// <summary>The right one stands on the rail's end, above it, where its label reaches it from the top.</summary>
    const float RightLimitY = RailY + 26;

    const float SensorY = BeltTop - Belt.Thickness - 18;
    const float BackX = -118;
    const float BackY = -200;

    /// <summary>
    /// The belt speed displays: on the frames of belts 1 and 2, and on the rail's column by belt 3. Belt 1's sits right of
    /// the dispenser's sensor, so that its leader passes clear of that sensor.
    /// </summary>
    const float Speed1X = -215;

    const float Speed2X = 100;
    const float Speed3X = 360;
    const float SpeedY = BeltTop - Belt.Thickness - 64;
    const float Speed3Y = 10;

    readonly condones88 linea;

    public CondomTesterScene()
    {
        var tubes = new Spawner(new(FeederX, BeltTop), Tube1);
        var tested = new Spawner(new(HandOverX, BeltTop), Tube2);
        var rolled = new Spawner(default, Rolled);

        var dispenserHead = new Node { Position = new(DispenserX, TubeTop + 20) };
        dispenserHead.Add(new Part(Index, "dispenserhead"));
        dispenserHead.Add(new Node { Tag = "Activador1", Y = 10, Behaviours = { new Zone(44, 20) } });
        var surtidor = dispenserHead.Attach(new Animator("condon_base")
        {
            ["condon_base"] = new Pose(0.35f).Y(dispenserHead, TubeTop + 20),
            ["colocar"] = new Pose(0.35f).Y(dispenserHead, TubeTop - 30),
        });

        var shaker = new Node { Position = new(VibratorX, TubeTop + 12) };
        shaker.Add(new Part(Index, "vibratorhead"));
        var vibrador = shaker.Attach(new Animator("vibrador_base")
        {
            ["vibrador_base"] = new Pose(0.1f).X(shaker, VibratorX),
            ["vibrar"] = new Clip(0.1f, loop: true).X(shaker, (0, VibratorX), (0.025f, VibratorX - 4), (0.075f, VibratorX + 4), (0.1f, VibratorX)),
        });

        // The arm: a carriage on the rail and the stripping head on its rod.
        var carriage = new Node { Position = new(ArmRight, RailY) };
        var head = new Node { Y = HeadUp };
        var held = new Part(Index, "ring") { Y = 6, Active = false };
        var horizontal = new Axis(carriage, new(ArmLeft, RailY), new(ArmRight, RailY));
        var vertical = new Axis(head, new(0, HeadUp), new(0, HeadDown));
        carriage.Attach(new Mov_Brazos(horizontal, vertical));

        var line = new Node();
        linea = line.Attach(new condones88(tubes, tested, rolled, held, surtidor, vibrador));

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-250, 150));
        Add(Backdrops.Window(330, 120));
        Add(line);

        // Behind the belts: the rail's columns, the feeder's and the dispenser's supports, the tester's bracket.
        Add(new Post(-20, Backdrops.Floor, RailY));
        Add(new Post(ArmRight + 50, Backdrops.Floor, RailY));
        Add(new Slab(430, 20, Finish.Iron, 3).At(125, RailY + 10));
        Add(new Part(Index, "feeder").At(FeederX, FeederY));
        Add(new Part(Index, "dispenser").At(DispenserX, DispenserY));
        Add(new Part(Index, "vibrator").At(VibratorX, VibratorY));

        // Belt 1, with the dispenser's sensor and the hand-over at its end.
        Add(new Belt(-465, HandOverX + 5, BeltTop, () => linea.enciende_banda ? linea.velocidad * condones88.Pace : 0));
        AddZone("Fase1", Rect.Between(new(DispenserX + 12, BeltTop + 10), new(DispenserX + 16, BeltTop + 40)));
        AddZone("Fase2", Rect.Between(new(HandOverX + 17, BeltTop + 10), new(HandOverX + 21, BeltTop + 40)));
        Add(new SensorBody(Input(tubo1.AtDispenserInput)) { Rotation = 180 }.At(DispenserX + 14, SensorY));

        // Belt 2: the start sensor, the stripping place and the turning point.
        Add(new Belt(HandOverX + 5, 200, BeltTop, () => linea.enciende_banda_2 ? linea.velocidad_banda2 * condones88.Pace : 0));
        AddZone("Fase3", Rect.Between(new(HandOverX + 23, BeltTop + 10), new(HandOverX + 27, BeltTop + 40)));
        AddZone("Fase4", Rect.Between(new(StripX + 10, BeltTop + 10), new(StripX + 14, BeltTop + 40)));
        AddZone("Trigger", Rect.Between(new(186, BeltTop + 10), new(190, BeltTop + 40)));
        Add(new SensorBody(Input(tubo2.AtStartInput)) { Rotation = 180 }.At(HandOverX + 24, SensorY));
        // The "back" signal on belt 2's first leg, under the entry sensor it comes from and clear of the belt's motor.
        Add(new SensorBody(Input(tubo2.ReturnedInput)) { Rotation = 180 }.At(BackX, BackY));
        Add(new SensorBody(Input(tubo2.AtStripperInput)) { Rotation = 180 }.At(StripX + 12, SensorY));

        // Belt 3 and the tray.
        Add(new Belt(215, 420, OutTop, () => linea.enciende_banda_3 ? linea.velocidad_banda3 * condones88.Pace : 0) { Tag = "Fase5" });
        Add(new Node { Tag = "Suelo", Position = new(0, Backdrops.Floor - 4), Behaviours = { new Solid(960, 8) } });
        AddZone("Fase6", Rect.Around(new(TrayX, Backdrops.Floor + 30), 50, 40));
        Add(new SensorBody(Input(condon_mov.OnBeltInput)) { Rotation = 180 }.At(236, OutTop - Belt.Thickness - 18));
        Add(new Post(TrayX + 24, Backdrops.Floor, TraySensorY, width: 10));
        Add(new SensorBody(Input(condon_mov.InTrayInput)) { Rotation = -90 }.At(TrayX + 10, TraySensorY));

        Add(tubes);
        Add(tested);
        Add(dispenserHead);
        Add(shaker);
        Add(new Lamp(Lamp.Amber, 7, Output(3)).At(VibratorX + 28, VibratorY + 31));
        Add(new Lamp(Lamp.Green, 7, Output(0)).At(FeederX, FeederY + 54));
        Add(new Lamp(Lamp.Amber, 7, Output(2)).At(DispenserX + 40, DispenserY + 52));
        Add(rolled);
        Add(new Part(Index, "tray").At(TrayX, Backdrops.Floor));

        // The arm in front of all it serves, with its limit switches at the rail's ends.
        Add(new Sensor(Mov_Brazos.LeftInput, () => horizontal.AtStart) { Rotation = 90 }.At(LeftLimitX, RailY - 2));
        Add(new Sensor(Mov_Brazos.RightInput, () => horizontal.AtEnd) { Rotation = -90 }.At(RightLimitX, RightLimitY));
        Add(new Figure(painter => PaintRod(painter, carriage, head)));
        Add(carriage);
        carriage.Add(head);
        head.Add(new Part(Index, "stripper") { Scale = new(HeadScale) });
        head.Add(held);
        head.Add(new Node { Tag = "Activador2", Y = 2, Behaviours = { new Zone(40, 12) } });
        head.Add(new Node { Tag = "Activador3", Y = 2, Behaviours = { new Zone(44, 16) } });
        head.Add(new DirectionLamp(Output(7)) { Rotation = -90, Scale = new(0.75f) }.At(-HeadLampX, HeadLampY));
        head.Add(new DirectionLamp(Output(8)) { Rotation = 90, Scale = new(0.75f) }.At(HeadLampX, HeadLampY));
        carriage.Add(new Part(Index, "carriage") { Scale = new(ArmScale) });
        carriage.Add(new DirectionLamp(Output(5)) { Rotation = 180, Scale = new(0.75f) }.At(-CarriageLampX, CarriageLampY));
        carriage.Add(new DirectionLamp(Output(6)) { Scale = new(0.75f) }.At(CarriageLampX, CarriageLampY));

        // The operator's start button on the dispenser's column; each belt's speed on its frame.
        Add(new ControlBox(new PushButton(condones88.TubeReleased, Colors.Power)).At(DispenserX + 60, 66));
        Add(new Slab(80, 48, Finish.White, 7).At(Speed1X, SpeedY));
        Add(Readout.BeltSpeed(() => linea.velocidad).At(Speed1X, SpeedY));
        Add(new Slab(80, 48, Finish.White, 7).At(Speed2X, SpeedY));
        Add(Readout.BeltSpeed(() => linea.velocidad_banda2).At(Speed2X, SpeedY));
        Add(new Slab(80, 48, Finish.White, 7).At(Speed3X, Speed3Y));
        Add(Readout.BeltSpeed(() => linea.velocidad_banda3).At(Speed3X, Speed3Y));

        Callout("O:0.0", target: (FeederX, FeederY + 54), label: (-380, 272));
        Callout("O:0.2", target: (DispenserX, TubeTop + 30), label: (-169, 272));
        Callout("O:0.5", target: (ArmRight - CarriageLampX, RailY + CarriageLampY), label: (33, 272));
        Callout("I:0.15", target: (RightLimitX, RightLimitY), label: (246, 272));
        Callout("O:0.6", target: (ArmRight + CarriageLampX, RailY + CarriageLampY), label: (400, 177));
        Callout("O:0.8", target: (ArmRight + HeadLampX, HeadUp + RailY + HeadLampY), label: (400, 110));
        Callout("AO:2", target: (Speed3X, Speed3Y + Readout.Height / 2), label: (400, 60));
        Callout("I:1.1", target: (TrayX + 10, TraySensorY), label: (400, -100));
        Callout("I:0.14", target: (LeftLimitX, RailY - 2), label: (90, 165));
        Callout("O:0.7", target: (ArmRight - HeadLampX, HeadUp + RailY + HeadLampY), label: (130, 120));
        Callout("O:0.9", target: (ArmRight, HeadUp + RailY + 6), label: (130, 70));
        Callout("I:0.0", target: (DispenserX + 60, 66), label: (-140, 100));
        Callout("O:0.3", target: (VibratorX + 28, VibratorY + 31), label: (-60, 0));
        Callout("AO:0", target: (Speed1X, SpeedY + Readout.Height / 2), label: (-250, 0));
        Callout("I:0.11", target: (DispenserX + 14, SensorY), label: (-390, -45));
        Callout("I:0.3", target: (BackX, BackY), label: (-95, -45));
        Callout("I:0.13", target: (StripX + 12, SensorY), label: (110, -45));
        Callout("AO:1", target: (Speed2X, SpeedY + Readout.Height / 2), label: (310, -45));
        Callout("O:0.1", target: (-365, -150), label: (-384, -266));
        Callout("I:0.12", target: (HandOverX + 24, SensorY), label: (-185, -266));
        Callout("O:0.4", target: (-60, -150), label: (12, -266));
        Callout("I:1.0", target: (236, OutTop - Belt.Thickness - 18), label: (183, -266));
        Callout("O:0.10", target: (315, -190), label: (377, -266));
    }

    Node Tube1()
    {
        var sheath = new Part(Index, "sheath") { Active = false };
        var picture = new Node { Children = { new Part(Index, "tube"), sheath } };
        var tube = new Node { Tag = "Tubo", Children = { picture } };
        tube.Attach(new Zone(TubeWidth, TubeHeight) { Offset = new(0, TubeHeight / 2) });
        tube.Attach(new Body());
        tube.Attach(new tubo1(linea, sheath, picture));
        tube.Attach(Effects.DropIn(picture, height: 40));
        return tube;
    }

    Node Tube2()
    {
        var sheath = new Part(Index, "sheath");
        var tube = new Node { Tag = "Tubo", Children = { new Part(Index, "tube"), sheath } };
        tube.Attach(new Zone(TubeWidth, TubeHeight) { Offset = new(0, TubeHeight / 2) });
        tube.Attach(new Body());
        tube.Attach(new tubo2(linea, sheath));
        return tube;
    }

    Node Rolled()
    {
        var piece = new Node { Tag = "Enrollado", Children = { new Part(Index, "ring") } };
        piece.Attach(new Solid(32, 12));
        piece.Attach(new Body { Falls = true, LockX = true });
        piece.Attach(new condon_mov(linea));
        return piece;
    }

    /// <summary>The telescopic rod from the carriage down to the head.</summary>
    static void PaintRod(Painter painter, Node carriage, Node head)
    {
        var top = carriage.Position + new Vector2(0, -10);
        var bottom = carriage.Position + head.Position + new Vector2(0, 50 * HeadScale);
        painter.Line(top, bottom, Colors.Outline, 12);
        painter.Line(top, bottom, Color.Hex(0xB9C4D2), 8);
    }
}
