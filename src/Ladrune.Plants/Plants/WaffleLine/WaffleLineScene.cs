using Ladrune.Look;

namespace Ladrune.Plants.WaffleLine;

/// <summary>
/// A bakery's waffle line: an iron drops each waffle on belt 1, a pick-and-place arm hung from the ceiling carries it
/// down to belt 2, and, in the packing task, a crane lifts it from there into a carton on belt 3. Without the packing
/// station, belt 2 tips the waffles into a crate.
/// </summary>
[Scenario(Index)]
[Scenario(Packing)]
sealed class WaffleLineScene : PlantScene
{
    const int Index = 99;
    const int Packing = 103;

    const float WaffleWidth = 84;
    const float WaffleHeight = 20;

    const float Belt1Top = 60;
    const float Belt1Left = -180;
    const float Belt1Right = 160;
    const float Belt2Top = -100;
    const float Belt2Left = -380;
    const float Belt2Right = 270;
    const float Belt3Top = -120;
    const float IronX = 10;
    const float ControlY = -40;

    /// <summary>
    /// The lamp that shows a box being let down sits on the carton magazine's right post; belt 3's display hangs under
    /// the belt, left of its motor, clear of the waffles that the crane drops.
    /// </summary>
    static readonly Vector2 BoxLamp = new(451, -24);

    static readonly Vector2 BoxReadout = new(330, -186);

    /// <summary>How far a carton falls from the magazine's gate onto belt 3.</summary>
    const float BoxDrop = 40;
    const float IronScale = 0.8f;

    static readonly Vector2 IronLamp = new(IronX + 40 * IronScale, Belt1Top + 96 * IronScale);

    /// <summary>The arm's rail, its two stations, and where its gripper holds a waffle: up, and down at each station.</summary>
    const float RailY = 230;

    const float Station1 = -130;
    const float Station2 = -300;
    const float ArmUp = 150 - RailY;
    const float ArmDown1 = Belt1Top + WaffleHeight / 2 - RailY;
    const float ArmDown2 = Belt2Top + WaffleHeight / 2 + 3 - RailY;

    /// <summary>The crane's rail, its home over the carton and its stop over belt 2, and its hook's two heights.</summary>
    const float CraneY = 196;

    const float CraneHome = 385;
    const float CranePick = 220;
    const float CraneUp = 80 - CraneY;
    const float CraneDown = Belt2Top + WaffleHeight / 2 - CraneY;

    /// <summary>How long each of the arm's and the crane's moves takes.</summary>
    public const float Stroke = 1.5f;

    public const float Travel = 2.5f;
    public const float CraneTrip = 2.5f;

    readonly Maquina_98 machine;
    readonly Spawner waffles;
    readonly Spawner boxes;
    readonly Node armHead;
    readonly Node craneHead;

    /// <summary>How far along the crane is from its home (0) to down on belt 2 (1): first across, then down.</summary>
    float craneWay;

    /// <param name="scenario">The packing task adds the crane and the carton belt.</param>
    public WaffleLineScene(int scenario)
    {
        var packing = scenario == Packing;
        waffles = new Spawner(new(IronX, Belt1Top + WaffleHeight / 2), Waffle);
        boxes = new Spawner(new(CraneHome, Belt3Top), Box) { Capacity = 8 };

        var carriage = new Node { Position = new(Station1, RailY) };
        armHead = new Node { Y = ArmUp };
        var armGrip = Gripper(armHead, WaffleLineZones.HeldByArm);
        var arm = Attach(new Animator("base")
        {
            ["base"] = new Pose(1).X(carriage, Station1).Y(armHead, ArmUp),
            ["tomar_e_1"] = new Pose(Stroke).Y(armHead, ArmDown1),
            ["volver_e_1"] = new Pose(Stroke).Y(armHead, ArmUp),
            ["cambio_e_2"] = new Pose(Travel).X(carriage, Station2),
            ["dejar_e_2"] = new Pose(Stroke).Y(armHead, ArmDown2),
            ["volver_e_2"] = new Pose(Stroke).Y(armHead, ArmUp),
            ["cambio_e_1"] = new Pose(Travel).X(carriage, Station1),
        });

        var trolley = new Node { Position = new(CraneHome, CraneY) };
        craneHead = new Node { Y = CraneUp };
        var craneGrip = Gripper(craneHead, WaffleLineZones.HeldByCrane);
        var crane = Attach(new Animator("base_grua")
        {
            ["base_grua"] = new Pose(1, Ease.Linear).Set(() => craneWay, Crane(trolley), 0),
            ["grua_bajar"] = new Pose(CraneTrip, Ease.Linear).Set(() => craneWay, Crane(trolley), 1),
            ["grua_regreso"] = new Pose(CraneTrip, Ease.Linear).Set(() => craneWay, Crane(trolley), 0),
        });
        machine = Attach(new Maquina_98(arm, armGrip, crane, craneGrip, waffles, boxes));

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-250, 120));
        Add(Backdrops.Window(packing ? 40 : 330, 120));
        Add(new Part(Index, "hangers"));
        if (packing)
            Add(new Part(Index, "crane-rail"));

        Add(new Post(ControlX(packing), Backdrops.Floor, ControlY));
        Add(new ControlBox([new PushButton(Maquina_98.WaffleReleased, Colors.Power), .. Buttons(packing)]).At(ControlX(packing), ControlY));

        Add(new Belt(Belt1Left, Belt1Right, Belt1Top, () => machine.enciende_Banda1 ? -Maquina_98.Velocidad(1) : 0)
        {
            Tag = WaffleLineZones.Belt1,
        });
        Add(new Belt(Belt2Left, Belt2Right, Belt2Top, () => machine.enciende_Banda2 ? Maquina_98.Velocidad(2) : 0)
        {
            Tag = WaffleLineZones.Belt2,
        });
        Add(new Slab(96, 56, Finish.White, 7).At(40, 0));
        Add(Readout.BeltSpeed(() => machine.velocidad_Banda1).At(40, 0));
        Add(new Slab(96, 56, Finish.White, 7).At(-150, -172));
        Add(Readout.BeltSpeed(() => machine.velocidad_Banda2).At(-150, -172));
        Add(new SensorBody(Input(Maquina_98.PickInput)).At(Belt1Left + 14, Belt1Top - 18));
        AddZone(WaffleLineZones.Fase1, Rect.Between(new(Belt1Left, Belt1Top + 2), new(Belt1Left + 12, Belt1Top + 24)));

        if (packing)
        {
            // The carton magazine stands behind belt 3, over the place where each box waits under the crane.
            Add(new Part(Index, "box-magazine").At(CraneHome, Backdrops.Floor));
            Add(new Slab(24, 24, Finish.Steel, 4).At(BoxLamp.X, BoxLamp.Y));
            Add(new Lamp(Lamp.Blue, 8, Output(8)).At(BoxLamp.X, BoxLamp.Y));
            Add(new Belt(300, 476, Belt3Top, () => machine.enciende_Banda3 ? Maquina_98.Velocidad(3) : 0) { Tag = WaffleLineZones.Belt3 });
            Add(new Slab(64, 46, Finish.White, 7).At(BoxReadout.X, BoxReadout.Y));
            Add(new Readout(56, () => machine.velocidad_Banda3).At(BoxReadout.X, BoxReadout.Y));
            Add(new SensorBody(Input(Maquina_98.CraneInput)).At(Belt2Right - 14, Belt2Top - 18));
            AddZone(WaffleLineZones.Fase2, Rect.Between(new(Belt2Right - 14, Belt2Top + 2), new(Belt2Right, Belt2Top + 24)));
            AddZone(WorkPieceZones.Corte, Rect.Between(new(472, Belt3Top + 4), new(480, Belt3Top + 50)));
        }
        else
        {
            // The crate's bed: a waffle that drops in shows above the rim until it goes.
            Add(new Node { Position = new(350, -166), Behaviours = { new Solid(112, 8) } });
            AddZone(WorkPieceZones.Corte, Rect.Around(new(350, -150), 100, 30));
        }

        Add(waffles);
        // A carton's front hides the waffle that drops into it.
        Add(packing ? boxes : new Part(Index, "crate").At(350, Backdrops.Floor) as Node);
        Add(new Part(Index, "iron") { Scale = new(IronScale) }.At(IronX, Belt1Top));
        Add(new Lamp(Lamp.Green, 7, Output(5)).At(IronLamp.X, IronLamp.Y));

        Add(carriage);
        carriage.Add(new Figure(painter => Rod(painter, armHead.Y)));
        carriage.Add(armHead);
        carriage.Add(new Part(Index, "carriage"));
        carriage.Add(new DirectionLamp(Output(2)) { Rotation = 180, Scale = new(0.7f) }.At(-17, 15));
        carriage.Add(new DirectionLamp(Output(3)) { Scale = new(0.7f) }.At(17, 15));
        carriage.Add(new DirectionLamp(Output(0)) { Rotation = -90, Scale = new(0.7f) }.At(-17, -17));
        carriage.Add(new DirectionLamp(Output(1)) { Rotation = 90, Scale = new(0.7f) }.At(17, -17));

        if (packing)
        {
            Add(trolley);
            trolley.Add(new Figure(painter => Cables(painter, craneHead.Y)));
            trolley.Add(craneHead);
            craneHead.Insert(0, new Part(Index, "block"));
            trolley.Add(new Part(Index, "trolley"));
            trolley.Add(new Lamp(Lamp.Amber, 7, Output(10)).At(0, -4));
        }
        PlaceCallouts(packing);
    }

    /// <summary>The operator's box stands left of belt 2, with the box button too in the packing task.</summary>
    static float ControlX(bool packing) => packing ? -418 : -430;

    static Node[] Buttons(bool packing) => packing ? [new PushButton(Maquina_98.BoxReleased, Lamp.Blue)] : [];

    void PlaceCallouts(bool packing)
    {
        var (waffle, box) = packing ? (ControlX(packing) - ControlBox.Pitch / 2, ControlX(packing) + ControlBox.Pitch / 2) : (ControlX(packing), 0);
        Callout("I:0.5", target: (waffle, ControlY), label: packing ? (-368, -262) : (-359, -262));
        Callout("I:0.12", target: (Belt1Left + 14, Belt1Top - 16), label: (-320, 30));
        Callout("AO:0", target: (40, -18), label: packing ? (200, -18) : (168, -70));
        Callout("O:0.0", target: (Station1 - 17, RailY - 17), label: (-330, 150));
        Callout("O:0.1", target: (Station1 + 17, RailY - 17), label: (70, 218));
        Callout("O:0.2", target: (Station1 - 17, RailY + 15), label: (-330, 215));
        Callout("O:0.3", target: (Station1 + 17, RailY + 15), label: (20, 270));
        Callout("O:0.4", target: (Station1 - 52, RailY + ArmUp - 18), label: (-350, 76));
        Callout("O:0.5", target: (IronLamp.X, IronLamp.Y), label: (170, 160));
        Callout("O:0.6", target: (-80, 0), label: (-47, -62));
        Callout("O:0.7", target: (-280, -160), label: packing ? (-130, -262) : (-139, -262));
        Callout("AO:1", target: (-150, -190), label: packing ? (4, -166) : (76, -262));
        if (!packing)
            return;
        Callout("I:0.8", target: (box, ControlY), label: (-255, -40));
        Callout("I:0.13", target: (Belt2Right - 14, Belt2Top - 16), label: (170, -70));
        Callout("AO:2", target: (BoxReadout.X - 26, BoxReadout.Y - 10), label: (150, -262));
        Callout("O:0.8", target: (BoxLamp.X, BoxLamp.Y), label: (400, 30));
        Callout("O:0.9", target: (400, -172), label: (390, -262));
        Callout("O:0.10", target: (CraneHome, CraneY - 4), label: (275, 262));
        Callout("O:0.11", target: (CraneHome - 52, CraneY + CraneUp - 10), label: (200, 100));
    }

    /// <summary>The crane's trolley and hook along its way: across its rail, then down to belt 2.</summary>
    Action<float> Crane(Node trolley) => way =>
    {
        craneWay = way;
        trolley.X = float.Lerp(CraneHome, CranePick, Math.Clamp(way * 2, 0, 1));
        craneHead.Y = float.Lerp(CraneUp, CraneDown, Math.Clamp(way * 2 - 1, 0, 1));
    };

    /// <summary>
    /// The jaws under a head, open, and the closed ones with the zone that holds a waffle between them. The plant shows
    /// the closed ones while the grip's output is on.
    /// </summary>
    static Node Gripper(Node head, string holds)
    {
        var closed = new Node
        {
            Active = false,
            Children = { new Part(Index, "jaws-closed"), new Node { Tag = holds, Behaviours = { new Zone(60, 14) } } },
        };
        head.Add(new Part(Index, "jaws-open")).When = () => !closed.Active;
        return head.Add(closed);
    }

    /// <summary>The arm's telescopic rod, from the carriage down to its gripper.</summary>
    static void Rod(Painter painter, float head)
    {
        var sleeve = Math.Max(head + 30, -150);
        painter.Fill(Rect.Between(new(-7, head + 20), new(7, -30)), Colors.Outline, 3);
        painter.Fill(Rect.Between(new(-5, head + 20), new(5, -30)), Color.Hex(0xDCE3EB), 2);
        painter.Fill(Rect.Between(new(-11, sleeve), new(11, -30)), Colors.Outline, 4);
        painter.Fill(Rect.Between(new(-8.5f, sleeve + 2.5f), new(8.5f, -30)), Color.Hex(0xB7C1CE), 3);
    }

    /// <summary>The crane's two wire ropes down to its hook block.</summary>
    static void Cables(Painter painter, float head)
    {
        foreach (var x in (float[])[-22, 22])
            painter.Line(new(x, -10), new(x, head + 50), Colors.Outline, 3);
    }

    Node Waffle()
    {
        var picture = new Part(Index, "waffle");
        var body = new Body { Falls = true, LockX = true };
        return new Node
        {
            Tag = WaffleLineZones.Wafle,
            Children = { picture, new Node { Tag = WaffleLineZones.Contents, Behaviours = { new Zone(WaffleWidth - 20, WaffleHeight) } } },
            Behaviours =
            {
                new Solid(WaffleWidth, WaffleHeight), body, new Wafle98(machine, body, armHead, craneHead, waffles),
                Effects.DropIn(picture, height: 40),
            },
        };
    }

    Node Box()
    {
        var empty = new Part(Index, "box");
        var full = new Part(Index, "box-full") { Active = false };
        var picture = new Node { Children = { empty, full } };
        return new Node
        {
            Tag = WaffleLineZones.Caja,
            Children = { picture, new Node { Tag = WaffleLineZones.BoxFloor, Y = 8, Behaviours = { new Solid(90, 6) } } },
            Behaviours =
            {
                new Zone(88, 44) { Offset = new(0, 32) }, new Body(), new Caja98(machine, empty, full),
                Effects.DropIn(picture, height: BoxDrop),
            },
        };
    }
}
