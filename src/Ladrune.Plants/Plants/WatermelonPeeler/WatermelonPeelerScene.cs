/*
 * Builds the peeler's stage around one Maquina_48, which turns the outputs into belt, saw and
 * feeder states. The spawner gets Fruit as its factory, and each melon is given the same machine,
 * holder and spawner. Arm builds a carriage whose own brazo48 reads three consecutive outputs and
 * is stopped by the limit zones placed in the constructor. Positions derive from the belt top and
 * fruit size, so the jaws, limits and position zone stay matched to the melon.
 */
using Ladrune.Look;

namespace Ladrune.Plants.WatermelonPeeler;

/// <summary>
/// A belt of watermelons under a portal: two claw arms take a fruit from both sides, lift it into the peeling saws and
/// put it back, and the belt tips it into a crate.
/// </summary>
[Scenario(Index)]
sealed class WatermelonPeelerScene : PlantScene
{
    const int Index = 47;
    const float BeltTop = -110;
    const float FruitWidth = 104;
    const float FruitHeight = 72;
    /// <summary>
    /// Centre of a fruit resting on the belt: -110 + 72 / 2 = -74.
    /// </summary>
    const float OnBelt = BeltTop + FruitHeight / 2;
    const float FeederX = -372;
    const float ColumnX = 128;

    /// <summary>The carriages' nodes lie level with the middle of the jaws: down at a fruit, and up at the saws.</summary>
    const float Low = OnBelt + 2;

    /// <summary>
    /// Low is -72, so this is 78, where the carriages start.
    /// </summary>
    const float High = Low + 150;

    /// <summary>From a column to the inner face of its jaw, open and closed.</summary>
    const float Open = 62;

    /// <summary>
    /// Leaves the jaw face at 128 - 86 = 42 from the middle, 10 inside the fruit's half width of
    /// 52; open, it stands at 66 and clears the rind by 14.
    /// </summary>
    const float Closed = 86;

    const float SawsUp = 140;
    const float SawsDown = 120;
    const float StationX = 268;
    const float CrateBed = -176;

    readonly Maquina_48 machine;
    readonly Node holder = new();
    readonly Spawner fruits;

    public WatermelonPeelerScene()
    {
        var saws = new Node { Y = SawsUp };
        // Maquina_48 switches this zone with output 2. With the saws down it spans 90 to 102,
        // within reach of a lifted fruit; with them up it spans 110 to 122, which the top of a
        // fruit centred at 76 still touches, so position alone would not keep idle saws from
        // cutting.
        var cut = new Node { Tag = WatermelonPeelerZones.Cut, Y = -24, Active = false, Behaviours = { new Zone(110, 12) } };
        // Maquina_48 plays these two poses by name, so the keys must match its strings.
        var sawStates = Attach(new Animator("sierras_base")
        {
            ["sierras_base"] = new Pose(0.4f).Y(saws, SawsUp),
            ["sierras_cortar"] = new Pose(0.4f).Y(saws, SawsDown),
        });
        // Fruit reads the machine field when it runs, and the machine needs this spawner first, so
        // no fruit may be spawned before the next assignment.
        fruits = new Spawner(new(FeederX, OnBelt), Fruit);
        machine = Attach(new Maquina_48(fruits, sawStates, cut));
        // Each arm takes its down output and the two after it, up and claw: 3 to 5 on the right, 6
        // to 8 on the left.
        var right = Arm(side: 1, down: 3);
        var left = Arm(side: -1, down: 6);

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-250, 150));
        Add(Backdrops.Window(330, 150));
        Add(new Part(Index, "frame"));
        foreach (var x in (float[])[-ColumnX, ColumnX])
        {
            // The carriage's own zone reaches 2 above and below its node, so at 78 it already lies
            // in this limit, which begins at 76. Coming down, it meets the lower limit, whose top
            // is -70, at about -68.
            AddZone(WatermelonPeelerZones.LimSup, Rect.Between(new(x - 10, High - 2), new(x + 10, High + 60)));
            AddZone(WatermelonPeelerZones.LimInf, Rect.Between(new(x - 10, Low - 70), new(x + 10, Low + 2)));
        }
        Add(new Part(Index, "feeder").At(FeederX, OnBelt + 80));
        Add(new Lamp(Lamp.Green, 8, Output(0)).At(FeederX + 62, OnBelt + 216));
        Add(new Post(StationX, Backdrops.Floor, 96));
        Add(new ControlBox(new PushButton(Maquina_48.FruitReleased, Colors.Power)).At(StationX, 120));
        Add(fruits);
        // The belt runs at the unclamped speed while the readout stops at 60: with 80 on "AO:0" it
        // gets 80 * 2 = 160 and the display shows 60.
        Add(new Belt(-440, 360, BeltTop, () => machine.enciende_banda_sandia ? machine.Velocidad * brazo48.Pace : 0));
        Add(new Slab(96, 56, Finish.White, 7).At(-200, -176));
        Add(Readout.BeltSpeed(() => machine.velocidad_sandia).At(-200, -176));
        Add(new Part(Index, "bin") { Scale = new(0.8f) }.At(430, Backdrops.Floor));
        Add(right);
        Add(left);
        Add(saws);
        saws.Add(new Part(Index, "saws"));
        foreach (var x in (float[])[-36, 36])
            saws.Add(new Part(Index, "blade").Spinning(-540, Output(2)).At(x, 0));
        saws.Add(cut);
        Add(new SensorBody(Input(Maquina_48.PositionInput)).At(70, -126));

        // Starts half a fruit right of the middle, so a fruit coming from the feeder touches it
        // with its front edge just as its centre reaches 0, midway between the claws.
        AddZone(WatermelonPeelerZones.Fase1, Rect.Between(new(FruitWidth / 2, BeltTop), new(FruitWidth / 2 + 8, BeltTop + 50)));
        AddZone(WorkPieceZones.Corte, Rect.Around(new(430, -150), 100, 60));
        // The crate's bed of straw: a fruit that tips in stays in sight above its rim until it goes.
        Add(new Node { Position = new(430, CrateBed), Behaviours = { new Solid(96, 8) } });

        Callout("I:0.0", target: (StationX, 132), label: (390, 196));
        Callout("I:0.9", target: (70, -118), label: (170, -262));
        Callout("I:0.10", target: (ColumnX + 6, High + 84), label: (250, 262));
        Callout("AO:0", target: (-200, -194), label: (-120, -262));
        Callout("O:0.0", target: (FeederX + 62, OnBelt + 224), label: (-380, 270));
        Callout("O:0.1", target: (-352, -170), label: (-360, -262));
        Callout("O:0.2", target: (40, 206), label: (-10, 274));
        Callout("O:0.3", target: (ColumnX, High - 22), label: (330, 30));
        Callout("O:0.4", target: (ColumnX, High + 22), label: (330, 100));
        Callout("O:0.5", target: (ColumnX - Open - 10, High), label: (260, -40));
        Callout("O:0.6", target: (-ColumnX, High - 22), label: (-330, 30));
        Callout("O:0.7", target: (-ColumnX, High + 22), label: (-330, 100));
        Callout("O:0.8", target: (-ColumnX + Open + 10, High), label: (-260, -40));
    }

    /// <summary>A carriage on its column, with its claw and the lamps of its two travel commands.</summary>
    Node Arm(int side, int down)
    {
        var carriage = new Node { Position = new(side * ColumnX, High) };
        // The negative sign points the jaw inward from either column, and the scale mirrors its
        // picture for the left arm.
        var jaw = new Node { X = -side * Open, Scale = new(side, 1) };
        // On the right arm this covers 66 to 82 when open, clear of the fruit's edge at 52, and 42
        // to 58 when closed, overlapping it.
        var grip = new Node
        {
            Tag = side > 0 ? WatermelonPeelerZones.Activador1 : WatermelonPeelerZones.Activador2,
            Behaviours = { new Zone(16, 40) { Offset = new(8, 0) } },
        };
        // The same names key the poses and go to brazo48, which plays push while the claw output
        // is on and rest otherwise.
        var (push, rest) = side > 0 ? ("g_der_push", "g_der_base") : ("g_izq_push", "g_izq_base");
        var claw = carriage.Attach(new Animator(rest)
        {
            [rest] = new Pose(0.3f).X(jaw, -side * Open),
            [push] = new Pose(0.3f).X(jaw, -side * Closed),
        });
        carriage.Attach(new brazo48(down, claw, push, rest));
        carriage.Attach(new Zone(4, 4));
        carriage.Attach(new Body());
        // One holder serves the fruits of both claws, and it rides the right carriage.
        if (side > 0)
            carriage.Add(holder);
        carriage.Add(jaw);
        jaw.Add(new Part(Index, "jaw"));
        jaw.Add(grip);
        carriage.Add(new Part(Index, "carriage"));
        carriage.Add(new DirectionLamp(Output(down + 1)) { Rotation = 90, Scale = new(0.8f) }.At(0, 22));
        carriage.Add(new DirectionLamp(Output(down)) { Rotation = -90, Scale = new(0.8f) }.At(0, -22));
        // Both claws share a single grip input, so one sensor body is enough.
        if (side > 0)
            carriage.Add(new SensorBody(Input(Maquina_48.GripInput)).At(0, 76));
        return carriage;
    }

    /// <summary>
    /// Runs once for each spawned melon, so the rind, animator and body belong to that fruit alone
    /// and peeling one leaves the others whole.
    /// </summary>
    Node Fruit()
    {
        var rind = new Part(Index, "rind");
        // The flesh is smaller than the rind: lowered by the difference, a peeled fruit still sits on the belt.
        var flesh = new Part(Index, "flesh") { Y = -2 };
        var picture = new Node { Children = { flesh, rind } };
        // Peeling fades the rind out over 1.2 seconds and uncovers the flesh, which is there from
        // the start.
        var peel = new Animator("sandia_entera")
        {
            ["sandia_entera"] = new Pose(),
            ["sandia_pelar"] = new Pose(1.2f).Fade(rind, 0),
        };
        var body = new Body { Falls = true, LockX = true };
        return new Node
        {
            Tag = WatermelonPeelerZones.Sandia,
            Children = { picture },
            Behaviours =
            {
                new Solid(FruitWidth, FruitHeight), body, peel, new sandia48(machine, body, holder, fruits, peel),
                Effects.DropIn(picture, height: 80),
            },
        };
    }
}
