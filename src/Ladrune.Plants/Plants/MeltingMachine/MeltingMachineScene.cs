using Ladrune.Look;

namespace Ladrune.Plants.MeltingMachine;

/// <summary>
/// A melting shop: a feeder drops rocks onto a belt that tips them into a furnace; each rock melts into four drops that
/// run down a gated chute into a bucket on a carriage, which weighs them, carries them to the mould and pours.
/// </summary>
[Scenario(Index)]
sealed class MeltingMachineScene : PlantScene
{
    public const int Index = 83;

    const float BeltLeft = -450;
    const float BeltRight = -200;
    const float BeltTop = 110;
    const float FeederX = -420;
    const float FurnaceX = -110;
    const float FurnaceY = -148;
    const float Home = 145;
    const float Station = 330;
    const float HomeSensor = Home - 50;
    const float StationSensor = Station + 70;
    const float Trunnions = 94;

    /// <summary>
    /// The ladle's trunnion stands this far ahead of the carriage's middle, on a bracket over its front end, so that the
    /// tipped ladle's lip reaches past the carriage over the mould.
    /// </summary>
    const float Reach = 50;

    const float MouldX = 430;
    const float DropRadius = 7;

    /// <summary>The carriage's limit switches lie on the floor in front of its rail, clear of the labels under them.</summary>
    const float SensorY = Backdrops.Floor - 15;

    /// <summary>From the ladle's floor up to its mouth.</summary>
    const float Mouth = 60;

    static readonly Vector2 ChuteHead = new(-40, -40);
    /// <summary>The chute ends over the middle of the ladle waiting at home.</summary>
    static readonly Vector2 ChuteEnd = new(188, -74);

    readonly Maquina_76 machine;
    readonly Node chute;
    /// <summary>What the drops belong to once poured: drawn in front of the bucket, so that they are seen leaving it.</summary>
    readonly Node mould = new Node().At(MouldX, Backdrops.Floor);

    public MeltingMachineScene()
    {
        var way = ChuteEnd - ChuteHead;
        chute = new Node
        {
            Tag = MeltingMachineZones.Fase2,
            Rotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)),
            Children = { new Part(Index, "chute") },
            Behaviours = { new Solid(way.Length() + 6, 10) { Offset = new(0, -5) } },
        }.At((ChuteHead.X + ChuteEnd.X) / 2, (ChuteHead.Y + ChuteEnd.Y) / 2);

        var gateX = ChuteHead.X + 36;
        var gateY = ChuteHead.Y + way.Y / way.X * 36;
        var gate = new Node
        {
            Children = { new Part(Index, "gate") },
            Behaviours = { new Solid(10, 40) { Offset = new(0, 20) } },
        }.At(gateX, gateY);

        var (carriage, bucket, travel) = Carriage();
        var rocks = new Spawner(new(FeederX, BeltTop + 30), Rock);
        var drops = new Spawner(new(-24, -28), Drop);
        machine = Attach(new Maquina_76(rocks, drops, bucket, gate));

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(180, 170));
        Add(new Part(Index, "hopper").At(FeederX, BeltTop + 30));
        Add(new Belt(BeltLeft, BeltRight, BeltTop, () => machine.enciende_Banda1 ? machine.velocidad_Banda1 : 0) { Tag = MeltingMachineZones.Belt });
        Add(rocks);
        Add(new Post(FurnaceX - 56, Backdrops.Floor, FurnaceY, width: 20));
        Add(new Post(FurnaceX + 56, Backdrops.Floor, FurnaceY, width: 20));
        Add(new Part(Index, "furnace").At(FurnaceX, FurnaceY));
        Add(new Post(ChuteHead.X + 60, Backdrops.Floor, ChuteHead.Y - 20, width: 12));
        Add(new Node { Behaviours = { new Solid(8, 60) } }.At(ChuteHead.X - 2, ChuteHead.Y + 20));
        Add(drops);
        Add(chute);
        Add(gate);
        Add(new Part(Index, "gate-frame").At(gateX, gateY));
        Add(new Slab(Station + 50 - (Home - 70), 8).At((Home - 70 + Station + 50) / 2, Backdrops.Floor + 4));
        Add(new Part(Index, "mould").At(MouldX, Backdrops.Floor));
        Add(carriage);
        Add(mould);

        AddZone(MeltingMachineZones.Fase1, new(BeltRight - 14, BeltTop, 14, 40));
        AddZone(MeltingMachineZones.Activador2, new(FurnaceX - 65, FurnaceY + 160, 40, 30));
        AddZone(MeltingMachineZones.LimIzq, new(Home - 46, -210, 37, 40));
        AddZone(MeltingMachineZones.Fase6, new(Station + 10, -210, 60, 40));
        AddZone(MeltingMachineZones.LimDer, new(Station + 22, -210, 60, 40));
        AddZone(MeltingMachineZones.Fase5, new(MouldX - 34, Backdrops.Floor + 8, 68, 24));
        Add(new Node { Tag = WorkPieceZones.Corte, Behaviours = { new Solid(68, 6) { Offset = new(0, 3) } } }.At(MouldX, Backdrops.Floor + 8));
        Add(new Node { Tag = WorkPieceZones.Corte, Behaviours = { new Solid(PlantScene.Width, 20) { Offset = new(0, -10) } } }.At(0, Backdrops.Floor));

        // The carriage's limit switches lie on the floor in front of its rail, each below the stretch that works it.
        Add(new SensorBody(() => travel.on_fase1).At(HomeSensor, SensorY));
        Add(new SensorBody(() => travel.on_fase2).At(StationSensor, SensorY));
        Add(new Readout(70, () => machine.velocidad_Banda1).At(-280, BeltTop - 90));
        Add(new ControlBox(new PushButton(new(0), Colors.Power)).At(250, 120));

        Callout("I:0.0", target: (250, 120), label: (250, 200));
        Callout("I:0.6", target: (HomeSensor, SensorY), label: (-80, -272));
        Callout("I:0.7", target: (StationSensor, SensorY), label: (400, -145));
        Callout("O:0.0", target: (FeederX, BeltTop + 80), label: (-300, 250));
        Callout("O:0.1", target: (-300, BeltTop), label: (-250, 170));
        Callout("O:0.2", target: (gateX, gateY + 60), label: (40, 110));
        Callout("O:0.3", target: (Home + Reach + 10, -96), label: (190, 40));
        Callout("O:0.4", target: (Home - 55, -192), label: (-100, -215));
        Callout("O:0.5", target: (Home + 30, -205), label: (330, -272));
        Callout("AO:0", target: (-251, BeltTop - 90), label: (-330, -60));
        Callout("AI:0", target: (Home - 12, Backdrops.Floor + 10), label: (90, -272));
    }

    /// <summary>The carriage, its bucket on trunnions, and the bucket's scale with its zones.</summary>
    (Node Carriage, Volteo Tipping, cubeta_76 Travel) Carriage()
    {
        var zone = new Zone(20, 20) { Offset = new(0, 20) };
        var carriage = new Node
        {
            Children = { new Part(Index, "carriage") },
            Behaviours = { zone, new Body() },
        }.At(Home, Backdrops.Floor);
        var travel = carriage.Attach(new cubeta_76(zone));

        // The ladle's floor weighs; its zone, which reaches up to the mouth, counts a drop until the drop is out of it.
        var interior = new Node { Behaviours = { new Solid(64, 6) { Offset = new(0, -3) } } }.At(0, -24);
        var weight = interior.Attach(new interior_cubeta());
        interior.Add(new Node { Behaviours = { new Zone(66, Mouth) { Offset = new(0, Mouth / 2) }, new ZonaCubeta(weight) } });
        // The walls keep a drop that runs off another one inside; they weigh nothing.
        interior.Add(new Node().At(-35, Mouth / 2)).Attach(new Solid(6, Mouth));
        interior.Add(new Node().At(35, Mouth / 2)).Attach(new Solid(6, Mouth));
        // Open while the ladle is tipped: what lies inside slides out of the mouth.
        var pour = new Node { Tag = MeltingMachineZones.Pour, Behaviours = { new Zone(68, Mouth) { Offset = new(0, Mouth / 2) } } }.At(0, -24);
        var bucket = new Node { Children = { new Part(Index, "bucket"), interior, pour } }.At(Reach, Trunnions);
        var tipping = bucket.Attach(new Volteo(pour));
        carriage.Add(bucket);
        carriage.Add(new Part(Index, "yoke").At(Reach, Trunnions));
        carriage.Add(new Readout(76, () => weight.peso).At(-12, 29));
        return (carriage, tipping, travel);
    }

    Node Rock()
    {
        var body = new Body { Falls = true };
        var route = new Vector2[] { new(BeltRight + 25, BeltTop + 15), new(FurnaceX - 45, BeltTop), new(FurnaceX - 45, FurnaceY + 170) };
        return new Node
        {
            Children = { new Part(Index, "rock") },
            Behaviours = { new Solid(13), body, new Roca_76(machine, body, route) },
        };
    }

    Node Drop()
    {
        var body = new Body { Falls = true };
        return new Node
        {
            Tag = MeltingMachineZones.Trigger,
            Children = { new Part(Index, "drop") },
            Behaviours = { new Solid(DropRadius), body, new Lava_76(machine, body, chute, mould) },
        };
    }
}
