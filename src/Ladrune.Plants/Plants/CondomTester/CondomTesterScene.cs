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

    /// <summary>
    /// How much larger than the kit's the three belts stand, so that the line reads as one machine from end to end and its
    /// motors and sensors are large enough to point at.
    /// </summary>
    public const float BeltScale = 1.25f;

    const float BeltDepth = Belt.Thickness * BeltScale;

    const float FeederX = -405;
    const float DispenserX = -265;
    const float HandOverX = -160;
    const float VibratorX = -75;
    const float StripX = 30;
    const float TurnX = 120;

    /// <summary>Where the feeder's, the dispenser's and the tester's drawings have their origins.</summary>
    const float FeederY = 40;

    const float DispenserY = 109;
    const float VibratorY = TubeTop + 62;

    /// <summary>The dispenser's lamp, high on the left of its housing, so that its leader keeps above the start button's label.</summary>
    const float DispenserLampX = DispenserX - 42;

    const float DispenserLampY = DispenserY + 124;

    /// <summary>Where the three belts run, belt 3 a step lower than the others, and the tray at its end.</summary>
    const float InLeft = -470;

    const float TestRight = TurnX + 25;
    const float OutTop = -115;
    const float OutLeft = 160;
    const float OutRight = 410;
    const float TrayX = 440;
    const float TraySensorY = Backdrops.Floor + 62;

    /// <summary>
    /// The arm's rail, with the carriage parked over belt 3, far enough from the stage's right edge that its right-hand
    /// lamps are labelled beside it.
    /// </summary>
    const float RailY = 220;

    const float ArmLeft = StripX;
    const float ArmRight = 195;

    /// <summary>The stripping head's rollers, up clear of a mandrel's tip and down on it, seen from the rail.</summary>
    const float HeadUp = TubeTop + 50 - RailY;

    const float HeadDown = TubeTop - 10 - RailY;

    /// <summary>
    /// How much larger than their drawings the carriage and the stripping head stand: the carriage's two direction lamps
    /// sit at its two ends and the head's two at its two sides, each labelled on its own side of the arm.
    /// </summary>
    const float ArmScale = 1.6f;

    const float HeadScale = 1.7f;

    /// <summary>Where the head's lamps sit on its block, and the carriage's on its body.</summary>
    const float HeadLampX = 30 * HeadScale;

    const float HeadLampY = 43 * HeadScale;
    const float CarriageLampX = 26 * ArmScale;
    const float CarriageLampY = -13 * ArmScale;

    /// <summary>The rail's limit switches, just beyond where the carriage's ends stop.</summary>
    const float LeftLimitX = ArmLeft - 45 * ArmScale - 14;

    const float RightLimitX = ArmRight + 45 * ArmScale + 14;

    /// <summary>The sensors under the belts: belt 3's between its left end and its legs, where the pieces land.</summary>
    const float SensorY = BeltTop - BeltDepth - 18;

    const float OutSensorX = OutLeft + 22;
    const float OutSensorY = OutTop - BeltDepth - 18;

    /// <summary>The "back" signal, under the hand-over beside the entry sensor that it comes from.</summary>
    const float BackX = HandOverX - 25;

    /// <summary>Where each belt's motor stands under it, clear of its sensors and its speed display.</summary>
    const float InMotorX = -345;

    const float TestMotorX = -30;
    const float OutMotorX = 300;
    const float MotorY = BeltTop - (Belt.Thickness + 22) * BeltScale;
    const float OutMotorY = OutTop - (Belt.Thickness + 22) * BeltScale;

    /// <summary>
    /// The belt speed displays: those of belts 1 and 2 low on the floor under the sensor by their right-hand legs, and
    /// belt 3's on the rail's right column. Each callout meets its display at the edge that faces its label, clear of
    /// the digits.
    /// </summary>
    const float Speed1X = -255;

    const float Speed2X = 45;
    const float SpeedY = Backdrops.Floor + 20;
    const float Speed3X = RightLimitX + 60;
    const float Speed3Y = 10;

    readonly condones88 linea;

    public CondomTesterScene()
    {
        var tubes = new Spawner(new(FeederX, BeltTop), Tube1);
        var tested = new Spawner(new(HandOverX, BeltTop), Tube2);
        var rolled = new Spawner(default, Rolled);

        var dispenserHead = new Node { Position = new(DispenserX, TubeTop + 20) };
        dispenserHead.Add(new Part(Index, "dispenserhead"));
        dispenserHead.Add(new Node { Tag = CondomTesterZones.Dispenser, Y = 10, Behaviours = { new Zone(44, 20) } });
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
        Add(new Post(LeftLimitX + 20, Backdrops.Floor, RailY, width: 20));
        Add(new Post(RightLimitX + 20, Backdrops.Floor, RailY, width: 20));
        Add(new Slab(RightLimitX - LeftLimitX + 70, 22, Finish.Iron, 3).At((LeftLimitX + RightLimitX) / 2 + 10, RailY + 11));
        Add(new Part(Index, "feeder").At(FeederX, FeederY));
        Add(new Part(Index, "dispenser").At(DispenserX, DispenserY));
        Add(new Part(Index, "vibrator").At(VibratorX, VibratorY));

        // Belt 1, with the dispenser's sensor and the hand-over at its end.
        Add(LargeBelt(InLeft, HandOverX + 5, BeltTop, () => linea.enciende_banda ? linea.velocidad * condones88.Pace : 0, (InLeft + 60, -215), InMotorX));
        AddZone(CondomTesterZones.Fase1, Rect.Between(new(DispenserX + 12, BeltTop + 10), new(DispenserX + 16, BeltTop + 40)));
        AddZone(CondomTesterZones.Fase2, Rect.Between(new(HandOverX + 17, BeltTop + 10), new(HandOverX + 21, BeltTop + 40)));
        Add(new SensorBody(Input(tubo1.AtDispenserInput)) { Rotation = 180 }.At(DispenserX + 14, SensorY));

        // Belt 2: the start sensor, the stripping place and the turning point.
        Add(LargeBelt(HandOverX + 5, TestRight, BeltTop, () => linea.enciende_banda_2 ? linea.velocidad_banda2 * condones88.Pace : 0, (-95, TestRight - 40), TestMotorX));
        AddZone(CondomTesterZones.Fase3, Rect.Between(new(HandOverX + 23, BeltTop + 10), new(HandOverX + 27, BeltTop + 40)));
        AddZone(CondomTesterZones.Fase4, Rect.Between(new(StripX + 10, BeltTop + 10), new(StripX + 14, BeltTop + 40)));
        AddZone(CondomTesterZones.Trigger, Rect.Between(new(TurnX - 2, BeltTop + 10), new(TurnX + 2, BeltTop + 40)));
        Add(new SensorBody(Input(tubo2.AtStartInput)) { Rotation = 180 }.At(HandOverX + 24, SensorY));
        Add(new SensorBody(Input(tubo2.ReturnedInput)) { Rotation = 180 }.At(BackX, SensorY));
        Add(new SensorBody(Input(tubo2.AtStripperInput)) { Rotation = 180 }.At(StripX + 12, SensorY));

        // Belt 3 and the tray.
        Add(LargeBelt(
            OutLeft, OutRight, OutTop, () => linea.enciende_banda_3 ? linea.velocidad_banda3 * condones88.Pace : 0, (OutLeft + 60, OutRight - 45), OutMotorX,
            tag: CondomTesterZones.Fase5));
        Add(new Node { Tag = BeltZones.Surface, Position = new(0, Backdrops.Floor - 4), Behaviours = { new Solid(960, 8) } });
        AddZone(CondomTesterZones.Fase6, Rect.Around(new(TrayX, Backdrops.Floor + 30), 50, 40));
        Add(new SensorBody(Input(condon_mov.OnBeltInput)) { Rotation = 180 }.At(OutSensorX, OutSensorY));
        Add(new Post(TrayX + 24, Backdrops.Floor, TraySensorY, width: 10));
        Add(new SensorBody(Input(condon_mov.InTrayInput)) { Rotation = -90 }.At(TrayX + 10, TraySensorY));

        Add(tubes);
        Add(tested);
        Add(dispenserHead);
        Add(shaker);
        Add(new Lamp(Lamp.Amber, 7, Output(3)).At(VibratorX + 28, VibratorY + 31));
        Add(new Lamp(Lamp.Green, 7, Output(0)).At(FeederX, FeederY + 54));
        Add(new Lamp(Lamp.Amber, 7, Output(2)).At(DispenserLampX, DispenserLampY));
        Add(rolled);
        Add(new Part(Index, "tray").At(TrayX, Backdrops.Floor));

        // The arm in front of all it serves, with its limit switches at the rail's ends.
        Add(new Sensor(Mov_Brazos.LeftInput, () => horizontal.AtStart) { Rotation = 90 }.At(LeftLimitX, RailY - 2));
        Add(new Sensor(Mov_Brazos.RightInput, () => horizontal.AtEnd) { Rotation = -90 }.At(RightLimitX, RailY - 2));
        Add(new Figure(painter => PaintRod(painter, carriage, head)));
        Add(carriage);
        carriage.Add(head);
        head.Add(new Part(Index, "stripper") { Scale = new(HeadScale) });
        head.Add(held);
        head.Add(new Node { Tag = CondomTesterZones.Activador2, Y = 2, Behaviours = { new Zone(40, 12) } });
        head.Add(new Node { Tag = CondomTesterZones.Activador3, Y = 2, Behaviours = { new Zone(44, 16) } });
        head.Add(new DirectionLamp(Output(7)) { Rotation = -90, Scale = new(0.8f) }.At(-HeadLampX, HeadLampY));
        head.Add(new DirectionLamp(Output(8)) { Rotation = 90, Scale = new(0.8f) }.At(HeadLampX, HeadLampY));
        carriage.Add(new Part(Index, "carriage") { Scale = new(ArmScale) });
        carriage.Add(new DirectionLamp(Output(5)) { Rotation = 180, Scale = new(0.8f) }.At(-CarriageLampX, CarriageLampY));
        carriage.Add(new DirectionLamp(Output(6)) { Scale = new(0.8f) }.At(CarriageLampX, CarriageLampY));

        // The operator's start button on the dispenser's column; each belt's speed on its frame.
        Add(new ControlBox(new PushButton(condones88.TubeReleased, Colors.Power)).At(DispenserX + 66, 66));
        Add(new Slab(78, 44, Finish.White, 7).At(Speed1X, SpeedY));
        Add(Readout.BeltSpeed(() => linea.velocidad).At(Speed1X, SpeedY));
        Add(new Slab(78, 44, Finish.White, 7).At(Speed2X, SpeedY));
        Add(Readout.BeltSpeed(() => linea.velocidad_banda2).At(Speed2X, SpeedY));
        Add(new Slab(80, 48, Finish.White, 7).At(Speed3X, Speed3Y));
        Add(Readout.BeltSpeed(() => linea.velocidad_banda3).At(Speed3X, Speed3Y));

        var (headY, readoutTop) = (RailY + HeadUp, Readout.Height / 2);

        // Over the machine: the magazine, the dispenser and the rail's two limits.
        Callout("O:0.0", target: (FeederX, FeederY + 54), label: (-380, 272));
        Callout("O:0.2", target: (DispenserLampX, DispenserLampY), label: (-172, 272));
        Callout("I:0.14", target: (LeftLimitX, RailY - 2), label: (35, 272));
        Callout("I:0.15", target: (RightLimitX, RailY - 2), label: (262, 272));

        // The arm: what drives it left and down on its left, right and up on its right, the release under the head.
        Callout("O:0.5", target: (ArmRight - CarriageLampX, RailY + CarriageLampY), label: (40, 180));
        Callout("O:0.7", target: (ArmRight - HeadLampX, headY + HeadLampY), label: (50, 125));
        Callout("O:0.9", target: (ArmRight, headY + 6), label: (60, 65));
        Callout("O:0.6", target: (ArmRight + CarriageLampX, RailY + CarriageLampY), label: (380, 190));
        Callout("O:0.8", target: (ArmRight + HeadLampX, headY + HeadLampY), label: (400, 130));
        Callout("AO:2", target: (Speed3X, Speed3Y + readoutTop), label: (400, 70));

        // The stations over the belts, and the sensors under them.
        Callout("I:0.0", target: (DispenserX + 66, 66), label: (-160, 192));
        Callout("O:0.3", target: (VibratorX + 28, VibratorY + 31), label: (-70, 10));
        Callout("I:0.11", target: (DispenserX + 14, SensorY), label: (-380, -45));
        Callout("I:0.3", target: (BackX, SensorY), label: (-260, 0));
        Callout("I:0.12", target: (HandOverX + 24, SensorY), label: (-85, -45));
        Callout("I:0.13", target: (StripX + 12, SensorY), label: (112, -45));
        Callout("I:1.0", target: (OutSensorX, OutSensorY), label: (295, -45));
        Callout("I:1.1", target: (TrayX + 10, TraySensorY), label: (400, -112));

        // Under the belts: their motors and the two speed displays between them.
        Callout("O:0.1", target: (InMotorX, MotorY), label: (-380, -266));
        Callout("AO:0", target: (Speed1X, SpeedY - readoutTop), label: (-195, -266));
        Callout("O:0.4", target: (TestMotorX, MotorY), label: (-15, -266));
        Callout("AO:1", target: (Speed2X, SpeedY - readoutTop), label: (165, -266));
        Callout("O:0.10", target: (OutMotorX, OutMotorY), label: (355, -266));
    }

    /// <summary>
    /// A belt <see cref="BeltScale"/> times the kit's size, from <paramref name="left"/> to <paramref name="right"/> with its
    /// top at <paramref name="top"/>, on legs and with its motor where the sensors and the speed display under it leave
    /// room. Its rollers turn at the pace of the pieces on it.
    /// </summary>
    public static Node LargeBelt(
        float left, float right, float top, Func<float> speed, (float Left, float Right) legs, float motorX, string tag = BeltZones.Surface)
    {
        var stand = new Node();
        var underside = top - BeltDepth + 2;
        if (underside - Backdrops.Floor > 100)
            stand.Add(new Slab(legs.Right - legs.Left, 10, Finish.Steel, 0).At((legs.Left + legs.Right) / 2, Backdrops.Floor + 46));
        stand.Add(new Post(legs.Left, Backdrops.Floor, underside, width: 20));
        stand.Add(new Post(legs.Right, Backdrops.Floor, underside, width: 20));
        stand.Add(new Motor(() => speed() != 0) { Scale = new(BeltScale) }.At(motorX, top - (Belt.Thickness + 22) * BeltScale));
        var half = (right - left) / 2 / BeltScale;
        var middle = (left + right) / 2;
        stand.Add(new Belt(middle - half, middle + half, top, () => speed() / BeltScale, floor: top) { Tag = tag, Scale = new(BeltScale) });
        return stand;
    }

    Node Tube1()
    {
        var sheath = new Part(Index, "sheath") { Active = false };
        var picture = new Node { Children = { new Part(Index, "tube"), sheath } };
        var tube = new Node { Tag = CondomTesterZones.Tubo, Children = { picture } };
        tube.Attach(new Zone(TubeWidth, TubeHeight) { Offset = new(0, TubeHeight / 2) });
        tube.Attach(new Body());
        tube.Attach(new tubo1(linea, sheath, picture));
        tube.Attach(Effects.DropIn(picture, height: 40));
        return tube;
    }

    Node Tube2()
    {
        var sheath = new Part(Index, "sheath");
        var tube = new Node { Tag = CondomTesterZones.Tubo, Children = { new Part(Index, "tube"), sheath } };
        tube.Attach(new Zone(TubeWidth, TubeHeight) { Offset = new(0, TubeHeight / 2) });
        tube.Attach(new Body());
        tube.Attach(new tubo2(linea, sheath));
        return tube;
    }

    Node Rolled()
    {
        var piece = new Node { Tag = CondomTesterZones.Enrollado, Children = { new Part(Index, "ring") } };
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
