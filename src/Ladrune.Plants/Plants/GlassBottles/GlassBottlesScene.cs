using Ladrune.Look;

namespace Ladrune.Plants.GlassBottles;

/// <summary>
/// Buckets of molten glass hang from belt 1 over the mould; under it belt 2 takes each new bottle to the blowing
/// station behind door 1, through the annealing oven to door 2, where two swing arms can lift it into the crates on
/// the oven's roof and on the table, and past them into the crate at the end.
/// </summary>
[Scenario(Index)]
[Scenario(Harder)]
sealed class GlassBottlesScene : PlantScene
{
    public const int Index = 97;
    public const int Harder = 101;

    /// <summary>Stage units a second for each unit of a belt's speed word.</summary>
    public const float Pace = 2;

    const float Belt1Top = 215;
    const float Belt1Left = -460;
    const float Belt1Right = -30;
    const float Trunnion = 140;
    const float PourX = -250;
    const float MouldTop = 20;
    const float Belt2Top = -100;
    const float Belt2Left = -350;
    const float Belt2Right = 270;
    const float BottleWidth = 36;
    const float BottleHeight = 80;
    const float Riding = Belt2Top + BottleHeight / 2 + 1;
    const float BlowX = -150;
    const float OvenLeft = -95;
    const float OvenRight = 95;
    const float OvenRoof = 30;
    const float StationX = 185;
    const float GateTravel = 92;
    const float GateClear = BottleWidth / 2 + 18;

    /// <summary>From an arm's pivot to the middle of a bottle in its grip.</summary>
    static readonly Vector2 Reach = new(100, -95);

    static readonly float ArmLength = Reach.Length();

    /// <summary>Degrees from a bottle at door 2 over the top to the arm's rest, high enough to clear its crate's walls.</summary>
    const float Swing = 160;

    /// <summary>Where a bottle hangs in arm 1's grip at rest; arm 2's is its mirror image about door 2.</summary>
    static readonly Vector2 Parked = Rotate(Reach, Swing) + new Vector2(StationX - Reach.X, Riding - Reach.Y);

    static readonly float Crate1X = Parked.X;
    static readonly float Crate2X = 2 * StationX - Parked.X;
    const float TableTop = Belt2Top + 130;

    /// <summary>The middles of the two belts' speed displays.</summary>
    static readonly Vector2 Speed1 = new(-435, 262);
    static readonly Vector2 Speed2 = new(-420, -200);

    static Vector2 Rotate(Vector2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        return new(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    readonly Maquina_95 machine;
    readonly Node line = new();
    readonly Node gobs = new();
    readonly Soportes95 holders;

    public GlassBottlesScene(int scenario)
    {
        var buckets = new Spawner(new(Belt1Left + 40, Trunnion), Bucket);
        var bottles = new Spawner(new(PourX, Riding), Bottle);
        var (arm1, grip1, hold1, swing1) = Arm(1, new(StationX - Reach.X, Riding - Reach.Y));
        var (arm2, grip2, hold2, swing2) = Arm(2, new(StationX + Reach.X, Riding - Reach.Y));
        var (door1, leaf1, hold3) = Door(1, BlowX + BottleWidth / 2 + 6, GlassBottlesZones.Activador8, 3);
        var (door2, leaf2, hold4) = Door(2, StationX + BottleWidth / 2 + 6, GlassBottlesZones.Activador7, 7);
        var piston = new Cylinder(stroke: 36, bore: 40).At(BlowX, Riding + BottleHeight / 2 + 52);
        piston.Head.Add(new Part(Index, "blow-head"));
        var pressing = piston.Attach(new Animator("sube_piston")
        {
            ["baja_piston"] = piston.To(1, 0.5f),
            ["sube_piston"] = piston.To(0, 0.5f),
        });
        holders = new(line, hold1, hold2, hold3, hold4);
        machine = Attach(new Maquina_95(buckets, bottles, gobs, swing1, swing2, grip1, grip2, leaf1, leaf2, pressing));

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(90, 200));
        Add(Backdrops.Window(330, 200));
        Add(new Post(Belt1Left + 30, Backdrops.Floor, Belt1Top + 2, width: 18));
        Add(new Post(Belt1Right - 30, OvenRoof, Belt1Top + 2, width: 18));
        Add(new Post(BlowX, Riding + BottleHeight / 2 + 130, Belt1Top - Belt.Thickness, width: 14));
        Add(new Post(StationX - Reach.X, Backdrops.Floor, Riding - Reach.Y, width: 16));
        Add(new Post(StationX + Reach.X, Backdrops.Floor, Riding - Reach.Y, width: 16));
        Add(new Part(Index, "table").At(Crate2X, Backdrops.Floor));
        Add(new Belt(Belt1Left, Belt1Right, Belt1Top, () => machine.enciende_Banda1 ? Analog("AO:0") * Pace : 0, floor: Belt1Top));
        Add(buckets);
        Add(new Part(Index, "mould").At(PourX, MouldTop));
        Add(gobs);
        Add(new Node { Behaviours = { new Zone(60, 14), new Crea_Botellas(machine) } }.At(PourX, MouldTop - 4));
        Add(door1);
        Add(door2);
        Add(new Part(Index, "crate-back").At(Crate1X, OvenRoof));
        Add(new Part(Index, "crate-back").At(Crate2X, TableTop));
        Add(new Part(Index, "crate-back").At(Belt2Right + 38, Backdrops.Floor));
        Add(line);
        Add(bottles);
        Add(new Belt(Belt2Left, Belt2Right, Belt2Top, () => machine.enciende_Banda2 ? Analog("AO:1") * Pace : 0));
        Add(new Part(Index, "oven").At((OvenLeft + OvenRight) / 2, Belt2Top - 2));
        Add(new Part(Index, "crate").At(Crate1X, OvenRoof));
        Add(new Part(Index, "crate").At(Crate2X, TableTop));
        Add(new Part(Index, "crate").At(Belt2Right + 38, Backdrops.Floor));
        Add(piston);
        Add(arm1);
        Add(arm2);
        Add(new Slab(80, 8, Finish.Steel).At(Belt2Right + 38, Backdrops.Floor + 6));

        foreach (var (x, y, w) in new[] { (Crate1X, OvenRoof + 4, 60f), (Crate2X, TableTop + 4, 60f), (Belt2Right + 38, Backdrops.Floor + 4, 60f) })
        {
            Add(new Node { Behaviours = { new Solid(w, 8) } }.At(x, y));
            AddZone(WorkPieceZones.Corte, new(x - w / 2, y + 4, w, 10));
        }
        AddZone(GlassBottlesZones.Fase1, new(PourX - 3, Trunnion - 20, 6, 40));
        AddZone(WorkPieceZones.Corte, new(Belt1Right - 40, Trunnion - 20, 6, 40));
        AddZone(WorkPieceZones.Corte, new(Belt1Left - 40, Belt2Top - 60, Belt1Right - Belt1Left + 40, 10));
        AddZone(GlassBottlesZones.Activador3, new(BlowX - 40, Belt2Top + 10, 4, 40));
        // Each door's sensor stays on until the bottle is clear of its leaf, so that a door opened by it shuts behind it.
        AddZone(GlassBottlesZones.Fase2, new(BlowX - 2, Belt2Top + 10, GateClear, 40));
        AddZone(GlassBottlesZones.Fase3, new(StationX - 2, Belt2Top + 10, GateClear, 40));

        Add(new SensorBody(Input(11)) { Rotation = -30 }.At(PourX - 52, Trunnion - 52));
        Add(new SensorBody(Input(12)).At(BlowX, Belt2Top - 32));
        Add(new SensorBody(Input(13)).At(StationX, Belt2Top - 32));
        Add(new Readout(70, () => machine.velocidad_Banda1).At(Speed1.X, Speed1.Y));
        Add(new Readout(70, () => machine.velocidad_Banda2).At(Speed2.X, Speed2.Y));
        Add(new ControlBox(new PushButton(new(0), Colors.Power)).At(-420, -130));
        if (scenario == Harder)
            Add(ShareSign());

        Callout("I:0.0", target: (-420, -130), label: (-410, -60));
        Callout("I:0.11", target: (PourX - 52, Trunnion - 52), label: (-400, 40));
        Callout("I:0.12", target: (BlowX, Belt2Top - 32), label: (-150, -250));
        Callout("I:0.13", target: (StationX, Belt2Top - 32), label: (150, -250));
        Callout("O:0.0", target: (Belt1Left + 40, Belt1Top - 4), label: (-380, 150));
        Callout("O:0.1", target: (-140, Belt1Top - 12), label: (-80, 262));
        Callout("O:0.2", target: (PourX, Belt1Top - 12), label: (-140, 140));
        Callout("O:0.3", target: (BlowX + 24, Belt2Top + 25), label: (-60, -30));
        Callout("O:0.4", target: (StationX - Reach.X, Riding - Reach.Y), label: (170, 130));
        Callout("O:0.5", target: (Parked.X, Parked.Y), label: (60, 200));
        Callout("O:0.6", target: (20, Belt2Top - 20), label: (-20, -170));
        Callout("O:0.7", target: (StationX + 24, Belt2Top + 60), label: (380, -110));
        // On the advanced line the share board takes the top right corner, and arm 2 is named from below.
        Callout("O:0.8", target: (StationX + Reach.X, Riding - Reach.Y), label: scenario == Harder ? (381, -20) : (250, 262));
        Callout("O:0.9", target: (Crate2X, Parked.Y), label: (400, 200));
        Callout("O:0.10", target: (BlowX + 20, Riding + BottleHeight / 2 + 80), label: (-40, 100));
        // The speeds' dots sit on their displays' frames, clear of the digits they would hide.
        Callout("AO:0", target: (Speed1.X, Speed1.Y + Readout.Height / 2), label: (-303, 262));
        Callout("AO:1", target: (Speed2.X + 10, Speed2.Y - Readout.Height / 2), label: (-380, -262));
    }

    static float Analog(string tag) => Wired.Memory.GetValueMemoriaAnaloga(tag);

    /// <summary>
    /// The advanced line's board high over arm 2's crate, which says how the picks are shared: arm 1 takes the first three
    /// bottles, arm 2 every one from the fourth.
    /// </summary>
    static Node ShareSign() => new Node
    {
        Children =
        {
            new Slab(206, 66, Finish.Blue, radius: 6),
            new Caption(("BRAZO 1: 1-3", "ARM 1: 1-3")) { Font = new(24, Face.Bold), Color = Color.White, Y = 14 },
            new Caption(("BRAZO 2: 4+", "ARM 2: 4+")) { Font = new(24, Face.Bold), Color = Color.White, Y = -16 },
        },
    }.At(298, 262);

    /// <summary>
    /// A swing arm on its post: at rest it leans away over its crate, and its output swings it over the top down to a
    /// bottle at door 2. Its grip closes while its own output is on, and only a closed grip holds a bottle.
    /// </summary>
    static (Node Arm, Node Grip, Node Holder, Animator Swing) Arm(int which, Vector2 pivot)
    {
        var side = which == 1 ? -1 : 1;
        var pick = MathF.Atan2(Reach.Y, -side * Reach.X) * 180 / MathF.PI;
        var rest = pick - side * Swing;
        var holder = new Node { X = ArmLength };
        var grip = new Node
        {
            Tag = which == 1 ? GlassBottlesZones.Activador1 : GlassBottlesZones.Activador2,
            Active = false,
            Children = { new Part(Index, "grip") },
            Behaviours = { new Zone(BottleWidth + 6, 24) },
        };
        holder.Add(new Part(Index, "jaws"));
        holder.Add(grip);
        var beam = new Node { Rotation = rest, Children = { new Part(Index, "arm"), holder } };
        beam.Attach(new Hooks { EveryFrame = () => holder.Rotation = -beam.Rotation });
        var swing = beam.Attach(new Animator(which == 1 ? "bi_regreso" : "bd_regreso")
        {
            [which == 1 ? "bi_cambio" : "bd_cambio"] = new Pose(1.5f).Turn(beam, pick),
            [which == 1 ? "bi_regreso" : "bd_regreso"] = new Pose(1.5f).Turn(beam, rest),
        });
        var arm = new Node { Children = { beam, new Part(Index, "pivot") } }.At(pivot.X, pivot.Y);
        return (arm, grip, holder, swing);
    }

    /// <summary>
    /// A gate across belt 2 on its frame: shut, it holds the bottle that reaches it; its output lifts it, and the bottle
    /// rides on.
    /// </summary>
    static (Node Door, Animator Leaf, Node Holder) Door(int which, float x, string tag, int output)
    {
        var leaf = new Part(Index, "gate").At(0, Belt2Top + 2);
        var stop = new Node { Tag = tag, Behaviours = { new Zone(4, 50) } }.At(-6, Riding);
        var holder = new Node().At(0, 0);
        var door = new Node { Children = { holder, new Part(Index, "gate-frame").At(0, Belt2Top), leaf, stop } }.At(x, 0);
        door.Attach(new Hooks { EveryFrame = () => stop.Active = !Output(output)() });
        var (open, shut) = which == 1 ? ("abre_puerta", "cierra_puerta") : ("abre_puerta2", "cierra_puerta2");
        var animator = leaf.Attach(new Animator(shut)
        {
            [open] = new Pose(0.4f).Y(leaf, Belt2Top + 2 + GateTravel),
            [shut] = new Pose(0.4f).Y(leaf, Belt2Top + 2),
        });
        return (door, animator, holder);
    }

    Node Bucket()
    {
        var body = new Part(Index, "bucket-body");
        var lip = new Node { Y = 20 };
        var tipping = new Node { Children = { body, lip } };
        var animator = new Animator("base")
        {
            ["base"] = new Pose(0.4f).Turn(tipping, 0),
            ["vertir"] = new Pose(0.8f).Turn(tipping, -150),
            ["regreso"] = new Pose(0.8f).Turn(tipping, 0),
        };
        tipping.Attach(animator);
        return new Node
        {
            Tag = GlassBottlesZones.Cubeta,
            Children = { new Part(Index, "bucket-hanger"), tipping },
            Behaviours = { new Zone(6, 40), new Body(), new cubeta95(machine, animator, lip, gobs, Gob, Pace) },
        };
    }

    static Node Gob() => new()
    {
        Tag = GlassBottlesZones.Gota,
        Children = { new Part(Index, "gob") },
        Behaviours = { new Zone(8), new Body { Falls = true }, new lava95() },
    };

    Node Bottle()
    {
        var (gob, skin) = (new Part(Index, "parison"), new Part(Index, "parison-cool") { Opacity = 0 });
        Node[] shapes = [.. Enumerable.Range(1, 4).Select(i => (Node)new Part(Index, $"shape{i}") { Active = false, Opacity = 0 })];
        var body = new Body { Falls = true };
        var node = new Node { Tag = GlassBottlesZones.Botella, Children = { gob, skin } };
        node.Children.Add(shapes);
        node.Attach(new Solid(BottleWidth, BottleHeight));
        node.Attach(body);
        node.Attach(new Botellas95(machine, body, holders, gob, skin, shapes, Pace));
        return node;
    }
}
