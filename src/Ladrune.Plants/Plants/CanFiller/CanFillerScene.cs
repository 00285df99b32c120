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

    const float CanWidth = 40;
    const float CanHeight = 60;
    const float UpperTop = 40;
    const float UpperLeft = -440;
    const float StopX = 84;
    const float HopperX = -296;
    const float LidX = -178;
    const float SealerX = -74;

    /// <summary>How much larger than their drawings the hopper, the lid magazine and the sealer stand.</summary>
    const float Station = 1.12f;
    const float ScaleX = -5;
    const float ScaleDisplayX = -230;
    const float ScaleDisplayY = -165;
    const float ButtonX = -400;
    const float ButtonY = -150;

    /// <summary>The middle of the magazine of empty cans over the head of belt 1, which puts them down one by one.</summary>
    const float MagazineY = 170;
    const float WheelRadius = 90;
    const float WheelX = StopX - 4 - CanWidth / 2;
    const float WheelY = UpperTop + CanHeight / 2 - WheelRadius;
    const float ShaftX = WheelX + WheelRadius;
    const float LowerTop = -150;
    const float LowerRight = 440;
    const float ExitX = 235;
    const float ChuteY = 150;
    const float RailY = 262;
    const float ArmY = -50;
    const float Arm1X = 280;
    const float Arm2X = 365;


    readonly rueda70 machine;
    readonly Node linea = new();

    public CanFillerScene()
    {
        var wheel = new Node { Children = { new Part(Index, "wheel") } }.At(WheelX, WheelY);
        foreach (var angle in new[] { 0, 90, 180, 270 })
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            wheel.Add(new Node { Tag = CanFillerZones.Bolsa, Behaviours = { new Zone(24) } }.At(WheelRadius * sin, WheelRadius * cos));
        }

        var cans = new Spawner(new(UpperLeft + 40, UpperTop + CanHeight / 2 + 2), Can);
        var lids = new Spawner(new(LidX, ChuteY - 6), Lid);
        machine = wheel.Attach(new rueda70(cans, lids, WheelSpeed));

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(290, 195));
        Add(new Part(Index, "shaft").At(ShaftX, LowerTop));
        Add(new Post(WheelX, Backdrops.Floor, WheelY, width: 20));
        Add(new Belt(UpperLeft, StopX + 8, UpperTop, () => machine.enciende_Banda1 ? machine.velocidad_Banda1 * Pace : 0));
        // Belt 3 is no floor of belt 1's: the cans lie on it with their own right axis pointing down.
        Add(new Belt(ShaftX - 50, LowerRight, LowerTop, () => machine.enciende_Banda3 ? machine.velocidad_Banda3 * Pace : 0, floor: LowerTop) { Tag = CanFillerZones.Banda3 });
        // The scale's weight display sits on the frame's lower rail, wired to the load cell under the belt.
        Add(new Pipe(() => false, new(ScaleX - 30, -25), new(ScaleX - 45, -25), new(ScaleX - 45, ScaleDisplayY), new(ScaleDisplayX + 50, ScaleDisplayY)) { Bore = 6 });
        Add(new Post(ScaleDisplayX, Backdrops.Floor, ScaleDisplayY - Readout.Height / 2, width: 12));
        Add(new Readout(100, () => Analog("AI:0"), unit: " g").At(ScaleDisplayX, ScaleDisplayY));
        Add(wheel);
        Add(new Part(Index, "scale").At(ScaleX, UpperTop - Belt.Thickness));
        Add(Magazine());
        Add(cans);
        Add(linea);
        // The bins stand in front of belt 3, so that a diverted can drops behind their front walls.
        Add(new Part(Index, "bin").At(Arm1X + brazo70.Reach, Backdrops.Floor));
        Add(new Part(Index, "bin").At(Arm2X + brazo70.Reach, Backdrops.Floor));
        Add(lids);
        Add(new Part(Index, "chute") { Scale = new(Station) }.At(LidX, ChuteY));
        Add(new Node { Tag = CanFillerZones.Activador8, Behaviours = { new Solid(8, 70) } }.At(StopX, UpperTop + 35));
        Add(new Part(Index, "stop").At(StopX, UpperTop));
        Add(new Slab(460, 14).At(-200, RailY));
        foreach (var (x, bottom) in new[] { (HopperX, 220f), (LidX, ChuteY + 80), (SealerX, 240f) })
            Add(new Post(x, bottom, RailY - 6, width: 14));
        Add(Hopper());
        Add(Sealer());
        Add(new Slab(Arm2X - ShaftX + 10, 12).At((ShaftX + Arm2X) / 2 + 25, ArmY + 36));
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
        AddZone(CanFillerZones.Trigger, new(ShaftX - 30, LowerTop + 42, 60, WheelY - 2 - LowerTop - 42));
        AddZone(CanFillerZones.Fase5, new(ShaftX - 3, LowerTop + 4, 6, 30));
        AddZone(CanFillerZones.Fase6, new(ShaftX - 20, LowerTop + 1, LowerRight - ShaftX + 20, 8));
        AddZone(CanFillerZones.Activador7, new(ExitX - 3, LowerTop + 4, 6, 30));
        AddZone(WorkPieceZones.Corte, new(LowerRight - 8, LowerTop + 2, 8, 36));

        foreach (var (x, input) in new[] { (HopperX, 10), (LidX, 11), (SealerX, 12) })
            Add(new SensorBody(Input(input)).At(x, UpperTop - 50));
        Add(new Post(ScaleX, UpperTop + CanHeight + 24, RailY - 6, width: 10));
        Add(new SensorBody(Input(13)).At(ScaleX, UpperTop + CanHeight + 14));
        Add(new SensorBody(Input(16)).At(StopX + 22, UpperTop + 50));
        Add(new SensorBody(Input(14)).At(ShaftX + 35, LowerTop + 20));
        Add(new SensorBody(Input(15)).At(ExitX, LowerTop + 20));
        Add(new ControlBox(new PushButton(new(0), Colors.Power)).At(ButtonX, ButtonY));

        // Each callout stands on the side of the line where its part is: the stations' outputs over them, the belt 1
        // sensors under it, the transfer and the sorting to the right, the operator's button and the weight at the foot.
        Callout("I:0.0", target: (ButtonX, ButtonY), label: (-395, -215));
        Callout("I:0.10", target: (HopperX, UpperTop - 50), label: (-275, -60));
        Callout("I:0.11", target: (LidX, UpperTop - 50), label: (-180, -125));
        Callout("I:0.12", target: (SealerX, UpperTop - 50), label: (-72, -75));
        Callout("I:0.13", target: (ScaleX, UpperTop + CanHeight + 14), label: (80, 160));
        Callout("I:0.14", target: (ShaftX + 35, LowerTop + 20), label: (150, -245));
        Callout("I:0.15", target: (ExitX, LowerTop + 20), label: (340, -125));
        Callout("I:1.0", target: (StopX + 22, UpperTop + 50), label: (250, 115));
        Callout("O:0.0", target: (UpperLeft + 40, MagazineY + 30), label: (-400, 262));
        Callout("O:0.1", target: (-380, UpperTop - 70), label: (-400, -105));
        Callout("O:0.2", target: (WheelX - 10, WheelY - 40), label: (15, -140));
        Callout("O:0.3", target: (HopperX + 20, 215), label: (-230, 262));
        Callout("O:0.4", target: (LidX + 10, 215), label: (-72, 262));
        Callout("O:0.5", target: (SealerX + 20, 225), label: (114, 262));
        Callout("O:0.6", target: (ShaftX + 44, 30), label: (300, 62));
        Callout("O:0.7", target: (ShaftX - 35, LowerTop - 15), label: (-40, -190));
        Callout("O:0.8", target: (Arm1X + 40, ArmY), label: (300, 12));
        Callout("O:0.9", target: (Arm2X + 50, ArmY), label: (405, 175));
        // Belt 1's speed sits on the belt itself, in the gap under the hopper where no station stands.
        Callout("AO:0", target: (-140, UpperTop - 8), label: (-262, 64));
        Callout("AO:1", target: (ShaftX + 44, -40), label: (200, -75));
        Callout("AO:2", target: (ExitX + 20, LowerTop - 15), label: (370, -255));
        Callout("AI:0", target: (ScaleDisplayX + 50, ScaleDisplayY), label: (-230, -235));
    }

    static float Analog(string tag) => Wired.Memory.GetValueMemoriaAnaloga(tag);

    /// <summary>A rack of empty cans standing over the head of belt 1; its output puts the lowest one down.</summary>
    static Node Magazine()
    {
        const float Guide = UpperTop + 4 - MagazineY;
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
        }.At(UpperLeft + 40, MagazineY);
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
        var arm = new Node { Children = { new Part(Index, "arm-face"), new Part(Index, "arm"), face } }.At(x, ArmY);
        arm.Attach(new brazo70(output, face, speed: 120, lim_der: 60));
        return new Node { Children = { new Post(x, ArmY, ArmY + 32, width: 10), arm } };
    }

    Node Can()
    {
        var (empty, full, closed) = (new Part(Index, "can"), new Part(Index, "can-full") { Active = false }, new Part(Index, "can-closed") { Active = false });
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
        Children = { new Part(Index, "lid") },
        Behaviours = { new Solid(36, 8), new Body { Falls = true } },
    };
}
