/*
 * Sets up two belts in a chain and one Maquina_96 that both scenarios share. Eggs makes rows that
 * Huevos96 carries left to the knife; breaking a row raises a flag on the machine. Tray makes
 * groups of five yolks for the inclined belt, moved by yemas96, and each yolk can replay the
 * spout's falling drop. The belts, readouts and bucket read the machine through lambdas, so they
 * show its current state.
 */
using Ladrune.Look;

namespace Ladrune.Plants.EggBreaker;

/// <summary>Eggs ride left to a knife over the separator, out of which an inclined belt lifts the yolks to a bucket.</summary>
[Scenario(Index)]
[Scenario(SelfPaced)]
sealed class EggBreakerScene : PlantScene
{
    const int Index = 98;

    /// <summary>The advanced separator, which sets both belts' speeds itself.</summary>
    const int SelfPaced = 102;
    const float Pace = 2;
    const float BeltTop = 10;
    const float FeederX = 390;
    const float BreakerX = 120;
    const float Incline = 35;
    const float YolkPitch = 36;
    const int Stages = 4;

    static readonly Vector2 Foot = new(120, -205);
    /// <summary>
    /// A unit vector along the incline, about (-0.82, 0.57) for 35 degrees; multiplying it by a
    /// distance gives a point that far up the slope.
    /// </summary>
    static readonly Vector2 Uphill = new(-MathF.Cos(float.DegreesToRadians(Incline)), MathF.Sin(float.DegreesToRadians(Incline)));
    static readonly Color Yolk = Color.Hex(0xFFB915);

    readonly Maquina_96 machine;
    readonly Animator spout;

    /// <param name="scenario">Each has a room of its own.</param>
    public EggBreakerScene(int scenario)
    {
        var breaker = new Cylinder(stroke: 44, bore: 42).At(BreakerX, 150);
        breaker.Head.Add(new Part(Index, "knife"));
        breaker.Head.Add(new Node { Tag = EggBreakerZones.Breaker, Y = -40, Behaviours = { new Zone(8, 20) } });
        var strokes = breaker.Animate("romper", "regresar", 0.2f);
        strokes["base"] = breaker.To(0, 0);
        var eggs = new Spawner(new(FeederX, BeltTop), Eggs);
        // Trays start 96 units up the slope from Foot, at about (41, -150).
        var trays = new Spawner(Foot + Uphill * 96, Tray) { Capacity = 12 };
        machine = Attach(new Maquina_96(strokes, eggs, trays));

        // The room picture depends on the scenario, while the machinery's pictures come from Index
        // in both, so a change to those shows in both.
        Add(new Part(scenario, "room"));
        Add(new Part(Index, "frame"));
        Add(new BeamSensor(input: new(4), reach: 98, sees: EggBreakerZones.Huevo, EggBreakerZones.Fase1).At(268, 112));
        Add(new BeamSensor(input: new(5), reach: 120, sees: EggBreakerZones.Huevo, EggBreakerZones.Fase2) { Rotation = -56.5f }.At(194, 112));
        Add(new BeamSensor(input: new(6), reach: 92, sees: EggBreakerZones.Yema, EggBreakerZones.Activador2) { Rotation = -Incline }.At(-146, 96));
        // Stands in at the feeder while the scene is not running, when the spawner's own rows are
        // not relied on for the picture.
        Add(new Part(Index, "eggs").At(FeederX, BeltTop)).When = () => !Running;
        Add(eggs);
        Add(new Part(Index, "feeder").At(FeederX, BeltTop));
        Add(new Lamp(Lamp.Green, 8, Output(0)).At(FeederX + 42, 122));
        Add(breaker);
        // The minus sign runs the belt left. Huevos96 applies the same sign and Pace to its rows,
        // so the two must change together.
        Add(new Belt(-20, 456, BeltTop, () => machine.enciende_Banda1 ? -machine.velocidad_Banda1 * Pace : 0, floor: BeltTop));
        Add(new Motor(Output(1)).At(262, -50));

        Add(trays);
        Add(YolkBelt());
        Add(new Motor(Output(3)) { Rotation = -Incline }.At(-196, -58));
        spout = AddBucket();
        Add(new Part(Index, "housings"));
        // The second scenario differs here by its plate alone; belts and sensors are wired the
        // same way.
        if (scenario == SelfPaced)
            Add(AutoSpeedPlate());
        Add(Readout.BeltSpeed(() => machine.velocidad_Banda1).At(140, -166));
        Add(Readout.BeltSpeed(() => machine.velocidad_Banda2).At(20, -166));
        Add(new ControlBox(new PushButton(new(0), Colors.Power), new PushButton(new(1), Colors.Stop)).At(396, -152));

        // Huevos96 lets a row ride while it is in this zone, which spans the belt from x = 24 to
        // 456; on leaving it, the row stops.
        AddZone(EggBreakerZones.Activador1, Rect.Between(new(24, BeltTop), new(456, BeltTop + 20)));
        AddZone(WorkPieceZones.Corte, new(-40, BeltTop, 30, 50));
        // This second end zone lies near the top of the incline, for the yolk line, as the one
        // before it lies at the left end of the egg belt.
        AddZone(WorkPieceZones.Corte, new(-330, 50, 44, 110));
        PlaceCallouts();
    }

    /// <summary>The self-paced separator's plate on the breaker's housing: its speeds are set by the machine itself.</summary>
    static Node AutoSpeedPlate() => new Node
    {
        Children =
        {
            new Slab(94, 60, Finish.Green, radius: 6),
            new Caption("AUTO") { Font = new(24, Face.Bold), Color = Color.White, Y = 13 },
            new Caption(("VEL.", "SPEED")) { Font = new(24, Face.Bold), Color = Color.White, Y = -15 },
        },
    }.At(2, 62);

    void PlaceCallouts()
    {
        Callout("I:0.0", target: (362, -164), label: (270, -228));
        Callout("I:0.1", target: (424, -168), label: (400, -272));
        Callout("I:0.4", target: (274, 122), label: (240, 228));
        Callout("I:0.5", target: (186, 122), label: (108, 276));
        Callout("I:0.6", target: (-150, 110), label: (-150, 176));
        Callout("O:0.0", target: (444, 204), label: (316, 276));
        Callout("O:0.1", target: (250, -56), label: (290, -98));
        Callout("O:0.2", target: (112, 196), label: (-150, 236));
        Callout("O:0.3", target: (-204, -56), label: (-146, -160));
        Callout("AO:0", target: (140, -186), label: (150, -272));
        Callout("AO:1", target: (20, -186), label: (-90, -262));
    }

    /// <summary>A belt is built lying flat about its middle, and then tilted.</summary>
    Belt YolkBelt()
    {
        const float Half = 262;
        return new Belt(-Half, Half, 0, () => machine.enciende_Banda2 ? -machine.velocidad_Banda2 * Pace : 0, floor: 0)
        {
            Position = Foot + Uphill * (Half + 40),
            Rotation = -Incline,
        };
    }

    /// <summary>Returns what drops a yolk from the spout.</summary>
    Animator AddBucket()
    {
        const float X = -372;
        const float Bottom = -126;
        const float Stage = 28;
        var drop = Add(new Part(Index, "drop") { X = X, Active = false });
        Add(new Figure(painter =>
        {
            // The fill rises 28 units per count and stops at four: a count of 1 gives 28, and 4 or
            // more gives 112. At zero nothing is painted.
            if (Math.Min(machine.vida_cubeta, Stages) is var stage and > 0)
                painter.Fill(new(X - 60, Bottom, 120, stage * Stage), Yolk, 6);
        }));
        Add(new Part(Index, "bucket").At(X, Bottom));
        // The drop falls from 70 to 20 in 0.15 seconds, then to -112 by 0.35, and is hidden just
        // before the clip ends.
        return Attach(new Animator("dry")
        {
            ["drop"] = new Clip(0.35f).Y(drop, (0, 70), (0.15f, 20), (0.35f, Bottom + 14)).Show(drop, 0, 0.34f),
        });
    }

    Node Eggs()
    {
        var whole = new Part(Index, "eggs");
        var shells = new Part(Index, "shells") { Active = false };
        var drop = Effects.DropIn(whole, height: 80);
        var shape = new Zone(40, 40) { Offset = new(0, 20) };
        return new Node
        {
            Tag = EggBreakerZones.Huevo,
            Children = { whole, shells },
            Behaviours = { shape, new Body(), new Huevos96(machine, whole, shells, Pace), drop },
        };
    }

    /// <summary>Its own up axis points up the incline.</summary>
    Node Tray()
    {
        var tray = new Node { Rotation = 90 - Incline };
        var yolks = new Node[5];
        for (var i = 0; i < yolks.Length; i++)
        {
            // Five yolks sit at -72 to 72 along the tray's up axis. Turning each by -90 against
            // the tray's 55 leaves it at -35, flat on the belt.
            yolks[i] = tray.Add(new Part(Index, "yolk") { Tag = EggBreakerZones.Yema, Rotation = -90, Y = (i - 2) * YolkPitch });
            yolks[i].Behaviours.Add([new Zone(12, 20) { Offset = new(0, 18) }, new Body()]);
            // The lambda looks up spout when a yolk calls it, since AddBucket fills that field
            // after the tray spawner is created.
            yolks[i].Attach(new colision_yema(() => spout.Replay("drop")));
        }
        tray.Attach(new yemas96(machine, yolks, Pace));
        return tray;
    }
}
