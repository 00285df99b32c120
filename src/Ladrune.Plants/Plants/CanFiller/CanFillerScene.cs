using Ladrune.Look;

namespace Ladrune.Plants.CanFiller;

/// <summary>
/// An upper belt that takes empty cans under a grain hopper, a lid chute, a sealer and over a scale to a stop; a transfer
/// wheel that swings each can into the lowering shaft; and a lower belt with two diverter arms that takes it to the exit.
/// </summary>
[Scenario(Index)]
sealed class CanFillerScene : PlantScene
{
    public const int Index = 58;

    /// <summary>Degrees a second: the quarter turn from the stop to the shaft takes 2 s, and brings the next pocket up.</summary>
    const float WheelSpeed = 45;

    /// <summary>Stage units a second for each unit of a belt's speed word.</summary>
    const float Pace = 2;

    /// <summary>How much larger than their drawings the cans, the belts, the wheel, the shaft, the arms and the bins stand.</summary>
    public const float Line = 1.2f;

    /// <summary>How much larger than their drawings the hopper, the lid magazine and the sealer stand.</summary>
    const float Station = 1.35f;

    const float CanWidth = 40 * Line;
    const float CanHeight = 60 * Line;
    const float BeltDepth = Belt.Thickness * Line;
    const float UpperTop = -10;
    const float UpperLeft = -474;
    const float StopX = 70;
    const float MagazineX = UpperLeft + 44;
    const float HopperX = -303;
    const float LidX = -172;
    const float SealerX = -52;
    const float ScaleX = 6;
    const float SensorY = UpperTop - 64;
    const float ScaleDisplayX = 100;
    const float ScaleDisplayY = 175;
    const float ButtonX = -440;
    const float ButtonY = -180;
    const float MotorX = -372;

    /// <summary>The middle of the magazine of empty cans over the head of belt 1, which puts them down one by one.</summary>
    const float MagazineY = UpperTop + 130 * Line;
    const float WheelRadius = 90 * Line;
    const float WheelX = StopX - 4 - CanWidth / 2;
    const float WheelY = UpperTop + CanHeight / 2 - WheelRadius;
    const float ShaftX = WheelX + WheelRadius;
    const float LowerTop = -160;
    const float LowerLeft = 100;
    public const float LowerRight = 472;
    public const float ExitX = 240;
    const float ChuteY = UpperTop + CanHeight + 40;
    const float RailY = 256;
    const float ArmY = LowerTop + 100 * Line;
    public const float Arm1X = 285;
    public const float Arm2X = 389;

    readonly rueda70 machine;
    readonly Node linea = new();

    public CanFillerScene()
    {
        var wheel = new Node { Children = { new Part(Index, "wheel") { Scale = new(Line) } } }.At(WheelX, WheelY);
        foreach (var angle in new[] { 0, 90, 180, 270 })
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            wheel.Add(new Node { Tag = CanFillerZones.Bolsa, Behaviours = { new Zone(24 * Line) } }.At(WheelRadius * sin, WheelRadius * cos));
        }

        var cans = new Spawner(new(MagazineX, UpperTop + CanHeight / 2 + 2), Can);
        var lids = new Spawner(new(LidX, ChuteY - 6), Lid);
        machine = wheel.Attach(new rueda70(cans, lids, WheelSpeed));

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(215, 150));
        Add(new Part(Index, "shaft") { Scale = new(Line) }.At(ShaftX, LowerTop - 12));
        Add(new Post(WheelX, Backdrops.Floor, WheelY, width: 24));
        Add(LineBelt(UpperLeft, StopX + 8, UpperTop, () => machine.enciende_Banda1 ? machine.velocidad_Banda1 * Pace : 0, (-440, -130)));
        // Belt 3 is no floor of belt 1's: the cans lie on it with their own right axis pointing down.
        Add(LineBelt(LowerLeft, LowerRight, LowerTop, () => machine.enciende_Banda3 ? machine.velocidad_Banda3 * Pace : 0, null, CanFillerZones.Banda3));
        // The scale's weight display hangs from the stations' rail, where the scale sensor's post carries its wire.
        Add(new Pipe(() => false, new(ScaleX + 8, UpperTop + CanHeight + 40), new(ScaleX + 8, ScaleDisplayY), new(ScaleDisplayX - 60, ScaleDisplayY)) { Bore = 6 });
        Add(new Post(ScaleDisplayX, ScaleDisplayY + Readout.Height / 2, RailY - 6, width: 12));
        Add(new Readout(110, () => Analog("AI:0"), unit: " g").At(ScaleDisplayX, ScaleDisplayY));
        Add(new Part(Index, "scale") { Scale = new(Line) }.At(ScaleX, UpperTop - BeltDepth));
        Add(wheel);
        Add(Magazine());
        Add(cans);
        Add(linea);
        // The bins stand in front of belt 3, so that a diverted can drops behind their front walls.
        Add(new Part(Index, "bin") { Scale = new(Line) }.At(Arm1X + brazo70.Reach, Backdrops.Floor));
        Add(new Part(Index, "bin") { Scale = new(Line) }.At(Arm2X + brazo70.Reach, Backdrops.Floor));
        Add(lids);
        Add(new Part(Index, "chute") { Scale = new(Station) }.At(LidX, ChuteY));
        Add(new Node { Tag = CanFillerZones.Activador8, Behaviours = { new Solid(8, 70 * Line) } }.At(StopX, UpperTop + 35 * Line));
        Add(new Part(Index, "stop") { Scale = new(Line) }.At(StopX, UpperTop));
        Add(new Slab(ScaleDisplayX + 16 - UpperLeft, 14).At((UpperLeft + ScaleDisplayX + 16) / 2, RailY));
        foreach (var (x, bottom) in new[] { (MagazineX, MagazineY + 98 * Line), (HopperX, UpperTop + CanHeight + 130 * Station), (LidX, ChuteY + 84 * Station), (SealerX, UpperTop + CanHeight + 8 + 134 * Station) })
            Add(new Post(x, bottom, RailY - 6, width: 14));
        Add(Hopper());
        Add(Sealer());
        Add(new Slab(Arm2X - ShaftX + 10, 12).At((ShaftX + Arm2X) / 2 + 25, ArmY + 36 * Line));
        Add(Arm(8, Arm1X));
        Add(Arm(9, Arm2X));

        var fill = AddZone(CanFillerZones.Fill, new(HopperX - 6, UpperTop + 10, 12, 40));
        Add(new Node { Behaviours = { new Hooks { EveryFrame = () => fill.Active = machine.granos_surtir } } });
        AddZone(CanFillerZones.Fase1, new(HopperX - 3, UpperTop + 10, 6, 40));
        AddZone(CanFillerZones.Fase2, new(LidX - 3, UpperTop + 10, 6, 40));
        AddZone(CanFillerZones.Fase3, new(SealerX - 3, UpperTop + 10, 6, 40));
        AddZone(CanFillerZones.Fase4, new(ScaleX - 3, UpperTop + 10, 6, 40));
        AddZone(CanFillerZones.Activador4, new(ScaleX - 3, UpperTop + 10, 6, 40));
        AddZone(CanFillerZones.Activador8, new(StopX - 8, UpperTop + 10, 8, 40));
        AddZone(CanFillerZones.Trigger, new(ShaftX - 30, LowerTop + 42 * Line, 60, WheelY - 2 - LowerTop - 42 * Line));
        AddZone(CanFillerZones.Fase5, new(ShaftX - 3, LowerTop + 4, 6, 30));
        AddZone(CanFillerZones.Fase6, new(ShaftX - 20, LowerTop + 1, LowerRight - ShaftX + 20, 8));
        AddZone(CanFillerZones.Activador7, new(ExitX - 3, LowerTop + 4, 6, 30));
        AddZone(WorkPieceZones.Corte, new(LowerRight - 8, LowerTop + 2, 8, 36));

        foreach (var (x, input) in new[] { (HopperX, 10), (LidX, 11), (SealerX, 12) })
            Add(new SensorBody(Input(input)).At(x, SensorY));
        Add(new Post(ScaleX, UpperTop + CanHeight + 24, RailY - 6, width: 10));
        Add(new SensorBody(Input(13)).At(ScaleX, UpperTop + CanHeight + 14));
        Add(new SensorBody(Input(16)).At(StopX + 24, UpperTop + 60));
        Add(new SensorBody(Input(14)).At(ShaftX + 42, LowerTop + 24));
        Add(new SensorBody(Input(15)).At(ExitX, LowerTop + 24));
        Add(new ControlBox(new PushButton(new(0), Colors.Power)).At(ButtonX, ButtonY));

        // Each callout stands beside its part. The labels show only while the line is stopped, so they may lie where it
        // is empty at rest: over the cans' path on both belts, where the arms swing and on the wall above the shaft.
        Callout("I:0.0", target: (ButtonX, ButtonY), label: (-437, -232));
        Callout("I:0.10", target: (HopperX, SensorY), label: (-214, -238));
        Callout("I:0.11", target: (LidX, SensorY), label: (-179, -116));
        Callout("I:0.12", target: (SealerX, SensorY), label: (-98, -172));
        Callout("I:0.13", target: (ScaleX, UpperTop + CanHeight + 14), label: (84, 113));
        Callout("I:0.14", target: (ShaftX + 46, LowerTop + 20), label: (142, -228));
        Callout("I:0.15", target: (ExitX - 4, LowerTop + 20), label: (358, -132));
        Callout("I:1.0", target: (StopX + 24, UpperTop + 60), label: (-13, 24));
        Callout("O:0.0", target: (MagazineX, MagazineY + 36), label: (-436, 270));
        Callout("O:0.1", target: (MotorX - 8, UpperTop - BeltDepth - 26), label: (-401, -146));
        Callout("O:0.2", target: (10, -140), label: (18, -272));
        Callout("O:0.3", target: (HopperX + 20, UpperTop + CanHeight + 100 * Station), label: (-233, 268));
        Callout("O:0.4", target: (LidX + 10, ChuteY + 40 * Station), label: (-70, 272));
        Callout("O:0.5", target: (SealerX + 20, UpperTop + CanHeight + 70 * Station), label: (120, 229));
        Callout("O:0.6", target: (ShaftX + 44 * Line, 60), label: (312, 50));
        Callout("O:0.7", target: (ExitX + 10, LowerTop - 22), label: (228, -272));
        Callout("O:0.8", target: (Arm1X + 45, ArmY), label: (330, 7));
        Callout("O:0.9", target: (Arm2X + 50, ArmY), label: (435, 90));
        Callout("AO:0", target: (-250, -30), label: (-235, 12));
        Callout("AO:1", target: (ShaftX + 44 * Line, -95), label: (327, -82));
        Callout("AO:2", target: (LowerRight - 30, LowerTop - 20), label: (452, -230));
        Callout("AI:0", target: (ScaleDisplayX + 50, ScaleDisplayY + 7), label: (244, 175));
    }

    /// <summary>
    /// A belt drawn at the line's size, with legs at <paramref name="legs"/> and its motor, or none where it hangs from
    /// other parts. Its own marks run at the belt's speed.
    /// </summary>
    static Node LineBelt(float left, float right, float top, Func<float> speed, (float Left, float Right)? legs, string tag = "Suelo")
    {
        var stand = new Node();
        if (legs is var (legLeft, legRight))
        {
            var underside = top - BeltDepth + 2;
            stand.Add(new Slab(legRight - legLeft, 10, Finish.Steel, 0).At((legLeft + legRight) / 2, Backdrops.Floor + 46));
            stand.Add(new Post(legLeft, Backdrops.Floor, underside, width: 20));
            stand.Add(new Post(legRight, Backdrops.Floor, underside, width: 20));
            stand.Add(new Motor(() => speed() != 0) { Scale = new(Line) }.At(MotorX, top - (Belt.Thickness + 22) * Line));
        }
        var half = (right - left) / 2 / Line;
        var middle = (left + right) / 2;
        stand.Add(new Belt(middle - half, middle + half, top, () => speed() / Line, floor: top) { Tag = tag, Scale = new(Line) });
        return stand;
    }

    static float Analog(string tag) => Wired.Memory.GetValueMemoriaAnaloga(tag);

    /// <summary>A rack of empty cans standing over the head of belt 1; its output puts the lowest one down.</summary>
    static Node Magazine()
    {
        const float Guide = (UpperTop + 4 - MagazineY) / Line;
        var magazine = new Node
        {
            Children =
            {
                // The guides reach down to the belt, where each can is let go.
                new Slab(8, 80 - Guide, radius: 0) { X = -32, Y = (80 + Guide) / 2 },
                new Slab(8, 80 - Guide, radius: 0) { X = 32, Y = (80 + Guide) / 2 },
                new Part(Index, "can") { Y = 30 },
                new Part(Index, "can") { Y = -32 },
                new Slab(76, 10, Finish.Blue) { Y = 80 },
            },
            Scale = new(Line),
        }.At(MagazineX, MagazineY);
        return magazine;
    }

    Node Hopper()
    {
        var pour = new Part(Index, "grain") { Active = false };
        var hopper = new Node { Children = { pour, new Part(Index, "hopper") }, Scale = new(Station) }.At(HopperX, UpperTop + CanHeight);
        hopper.Attach(new Hooks { EveryFrame = () => pour.Active = machine.granos_surtir });
        return hopper;
    }

    Node Sealer()
    {
        var head = new Part(Index, "sealer-head");
        var sealer = new Node { Children = { head, new Part(Index, "sealer") }, Scale = new(Station) }.At(SealerX, UpperTop + CanHeight + 8);
        sealer.Attach(new Hooks { EveryFrame = () => head.Y = machine.sellar ? -14 : 0 });
        return sealer;
    }

    static Node Arm(int output, float x)
    {
        var face = new Node { Tag = CanFillerZones.Desvio, Behaviours = { new Zone(70, 12) { Offset = new(34, 0) } } };
        var arm = new Node { Children = { new Part(Index, "arm-face"), new Part(Index, "arm"), face }, Scale = new(Line) }.At(x, ArmY);
        arm.Attach(new brazo70(output, face, speed: 120, lim_der: 60));
        return new Node { Children = { new Post(x, ArmY, ArmY + 32 * Line, width: 12), arm } };
    }

    Node Can()
    {
        var (empty, full, closed) = (new Part(Index, "can") { Scale = new(Line) }, new Part(Index, "can-full") { Active = false, Scale = new(Line) },
            new Part(Index, "can-closed") { Active = false, Scale = new(Line) });
        var (shape, body) = (new Solid(CanWidth, CanHeight), new Body { Falls = true });
        return new Node
        {
            Tag = CanFillerZones.Lata,
            Children = { empty, full, closed },
            Behaviours = { shape, body, new latas70(machine, shape, body, empty, full, closed, linea, Pace) },
        };
    }

    static Node Lid() => new()
    {
        Tag = CanFillerZones.Activador3,
        Children = { new Part(Index, "lid") { Scale = new(Line) } },
        Behaviours = { new Solid(36 * Line, 8 * Line), new Body { Falls = true } },
    };
}
