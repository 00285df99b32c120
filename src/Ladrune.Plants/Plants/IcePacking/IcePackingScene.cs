/*
 * Shows a block of ice being dropped, flattened, cut and bagged, with one animation clip for each
 * step. The constructor defines the clips, hands the animator to hielo93, which picks the clip to
 * play from the program's outputs, and then lays out the scenery. The clips act on shared nodes
 * and fields: block, cubes and packed take turns being visible, gate and cutter move, and rolling
 * is a switch that the per-frame hook and the motor read.
 */
using Ladrune.Look;

namespace Ladrune.Plants.IcePacking;

/// <summary>An ice hopper over a steel bed, a pair of rollers that flatten the block, and a guillotine that cuts it into a bag.</summary>
[Scenario(Index)]
sealed class IcePackingScene : PlantScene
{
    const int Index = 63;
    const float LoadSeconds = 3;
    const float RollSeconds = 4;
    const float CutSeconds = 2;
    const float BedY = -40;
    const float BedLeft = -330;
    const float BedRight = 268;
    const float HopperX = -230;
    const float HopperMouth = 96;
    const float RollerX = -40;
    const float RollerRadius = 26;
    /// <summary>
    /// Sets both the block's final height in the rolling clip and the height of the upper roller,
    /// so the two stay matched.
    /// </summary>
    const float Flattened = 0.6f;
    const float CutX = 180;
    const float BagX = 340;
    const float BagBottom = -200;

    readonly Node block = new Part(Index, "block") { Active = false };
    readonly Node cubes = new Part(Index, "cubes") { Active = false };
    /// <summary>
    /// A second copy of the cubes that stays in the bag, while the first is the one that travels
    /// there.
    /// </summary>
    readonly Node packed = new Part(Index, "cubes") { Active = false };
    /// <summary>
    /// The slab is 104 long and centred at 52, so its left end lies on the node's origin and
    /// turning the node swings it like a hinged flap.
    /// </summary>
    readonly Node gate = new() { Children = { new Slab(104, 10, Finish.Iron) { X = 52 } } };
    readonly Cylinder cutter = new(stroke: 66, bore: 40);
    float roller;
    bool rolling;

    public IcePackingScene()
    {
        cutter.Head.Add(new Part(Index, "blade"));
        // Show takes a start and an optional end: a start past the clip's length, such as 4 in
        // loading's 3 s, keeps a piece hidden, and -1 has it visible from the first frame. Loading
        // puts the scale back to 1 because rolling leaves the block at 0.6. Its gate is open by
        // 0.4 s, just before the block appears at 0.5 s. In the cut the blade is fully out at 0.3
        // s, when cubes replace the block, and at 1.3 s packed replaces them at the same spot.
        var machine = Attach(new Animator(hielo93.Base)
        {
            [hielo93.Base] = new Clip(0)
                .Show(block, 1)
                .Show(cubes, 1)
                .Show(packed, 1)
                .Set(Rolling, (0, 0))
                .Set(value => cutter.Extension = value, (0, 0))
                .Turn(gate, (0, 0)),
            [hielo93.CargarHielo] = new Clip(LoadSeconds)
                .Show(block, 0.5f)
                .Show(cubes, LoadSeconds + 1)
                .Show(packed, LoadSeconds + 1)
                .Set(Rolling, (0, 0))
                .Set(value => block.Scale = new(1), (0, 1))
                .X(block, (0, HopperX))
                .Y(block, (0.5f, HopperMouth - 60), (1.1f, BedY))
                .Turn(gate, (0, 0), (0.4f, -70), (2.4f, -70), (2.9f, 0)),
            [hielo93.Rodillos] = new Clip(RollSeconds)
                .Set(Rolling, (0, 1), (RollSeconds - 0.01f, 1), (RollSeconds, 0))
                .X(block, (0, HopperX), (RollSeconds, CutX))
                .Set(Squash, (0, 1), (1.3f, 1), (2.3f, Flattened)),
            [hielo93.Corte] = new Clip(CutSeconds)
                .Set(value => cutter.Extension = value, (0, 0), (0.3f, 1), (0.6f, 1), (1.1f, 0))
                .Show(block, -1, 0.3f)
                .Show(cubes, 0.3f, 1.3f)
                .Show(packed, 1.3f)
                .Move(cubes, (0.3f, CutX, BedY), (0.8f, BedRight + 10, BedY - 10), (1.3f, BagX, BagBottom + 14)),
        });
        Attach(new hielo93(machine));
        // Turns 300 degrees a second, wrapped at 360; when rolling stops the angle is kept, so the
        // rollers halt where they are.
        Attach(new Hooks { EveryFrame = () => roller = rolling ? (roller + 300 * World.Delta) % 360 : roller });

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-20, 192));
        Add(new Post(BedLeft + 40, Backdrops.Floor, BedY - 20, width: 20));
        Add(new Post(RollerX, Backdrops.Floor, BedY - 20, width: 20));
        Add(new Post(BedRight - 40, Backdrops.Floor, BedY - 20, width: 20));
        Add(new Post(HopperX - 70, BedY, HopperMouth + 20));
        Add(new Post(HopperX + 70, BedY, HopperMouth + 20));
        Add(new Slab(76, 104, Finish.Steel).At(RollerX, BedY + 52));
        Add(new Part(Index, "cutter").At(CutX, BedY));
        Add(new Post(BagX + 78, Backdrops.Floor, -20, width: 14));
        Add(new Slab(104, 10, Finish.Iron).At(BagX + 30, -26));
        Add(packed.At(BagX, BagBottom + 14));
        Add(new Part(Index, "bag").At(BagX, BagBottom));
        Add(block);
        Add(cubes);
        Add(cutter.At(CutX, 150));
        Add(new Slab(BedRight - BedLeft, 20, Finish.Steel).At((BedLeft + BedRight) / 2, BedY - 10));
        Add(new Figure(PaintDrive));
        Add(new Figure(PaintRollers));
        Add(new Motor(() => rolling).At(RollerX + 90, Backdrops.Floor + 22));
        Add(new Part(Index, "hopper").At(HopperX, HopperMouth));
        Add(gate.At(HopperX - 52, HopperMouth));
        Add(new Slab(26, 30, Finish.Blue).At(HopperX - 72, HopperMouth + 10));
        Add(new Lamp(Lamp.Green, 7, Output(0)).At(HopperX - 72, HopperMouth + 10));
        Add(new Lamp(Lamp.Green, 7, Output(2)).At(CutX, 232));
        Add(new SensorBody(Input(1)) { Rotation = 90 }.At(HopperX - 104, 180));
        Add(new SensorBody(Input(2)).At(RollerX, BedY + 120));
        Add(new SensorBody(Input(3)) { Rotation = -90 }.At(CutX + 92, 100));
        Add(new Post(-420, Backdrops.Floor, -100, width: 16));
        Add(new ControlBox(new PushButton(new(0), Colors.Power)).At(-420, -100));

        Callout("I:0.0", target: (-420, -100), label: (-400, -262));
        Callout("I:0.1", target: (HopperX - 112, 180), label: (-400, 262));
        Callout("I:0.2", target: (RollerX, BedY + 126), label: (-20, 262));
        Callout("I:0.3", target: (CutX + 98, 100), label: (400, 40));
        Callout("O:0.0", target: (HopperX - 72, HopperMouth + 10), label: (-400, 40));
        Callout("O:0.1", target: (RollerX + 90, Backdrops.Floor + 22), label: (100, -262));
        Callout("O:0.2", target: (CutX, 232), label: (360, 200));
    }

    /// <summary>
    /// A positive value counts as on, so the rollers turn until the rolling clip's last key brings
    /// it to 0.
    /// </summary>
    void Rolling(float on) => rolling = on > 0;

    /// <summary>
    /// The width gains what the height loses: 0.6 gives a scale of 1.4 by 0.6.
    /// </summary>
    void Squash(float height) => block.Scale = new(1 + (1 - height), height);

    /// <summary>The motor's belt to the lower roller.</summary>
    static void PaintDrive(Painter painter)
    {
        // The far end has to equal the lower roller's centre in PaintRollers, or the belt misses
        // it.
        var (from, to) = (new Vector2(RollerX + 70, Backdrops.Floor + 24), new Vector2(RollerX, BedY - RollerRadius + 4));
        painter.Line(from + new Vector2(-6, 0), to + new Vector2(-12, 0), Colors.Outline, 5);
        painter.Line(from + new Vector2(6, 0), to + new Vector2(12, 0), Colors.Outline, 5);
    }

    /// <summary>The upper roller presses the block onto the lower one; both turn while the rollers run.</summary>
    void PaintRollers(Painter painter)
    {
        PaintRoller(painter, BedY - RollerRadius + 4, roller);
        // The rim's lowest point is BedY + 56 * 0.6 = -6.4, and the opposite sign makes this
        // roller turn against the lower one.
        PaintRoller(painter, BedY + 56 * Flattened + RollerRadius, -roller);
    }

    static void PaintRoller(Painter painter, float y, float turn)
    {
        var centre = new Vector2(RollerX, y);
        painter.Circle(centre, RollerRadius + 1.5f, Colors.Outline);
        painter.Circle(centre, RollerRadius - 1, Color.Hex(0xB7C1CE));
        painter.Circle(centre, RollerRadius - 9, Color.Hex(0x96A3B4));
        var (sin, cos) = MathF.SinCos(turn * MathF.PI / 180);
        // A line through the centre, 20 to each side, makes the turning visible.
        var spoke = new Vector2(cos, sin) * (RollerRadius - 6);
        painter.Line(centre - spoke, centre + spoke, Colors.Outline, 3);
        painter.Circle(centre, 5, Colors.Outline);
    }
}
