/*
 * Builds a crane as a chain of nodes: the trolley carries the cables and the cables carry the
 * hook, so moving one moves all that hangs from it. The constructor places them with a crate and
 * hands them to Grua, which moves them as outputs 1 to 4 change and hangs the crate from the hook
 * on contact. The lamps show the same four outputs, and the rope is painted from the nodes'
 * current positions.
 */
using Ladrune.Look;

namespace Ladrune.Plants.TravelingCrane;

/// <summary>The same bridge, with a crane that follows the changes of its outputs and a hook that catches a crate by itself.</summary>
[Scenario(TravelingCraneScene.Index, Version = 1)]
sealed class GruaScene : PlantScene
{
    const float RailY = 200;
    const float HomeX = -200;
    const float HookHome = 100;
    const float CrateX = 220;
    const float CrateHalf = 33;

    public GruaScene()
    {
        var trolley = new Node { Position = new(HomeX, RailY) };
        var cables = new Node { Y = HookHome - RailY };
        var hook = new Node { Y = -44 };
        // The zone reaches 74 units above the floor, 8 more than the crate's 66. The hook's tip
        // stops about 70 above it (66 + 48 - 44), so without that margin it would halt short of
        // the crate.
        var crate = new Node
        {
            Tag = TravelingCraneZones.Crate,
            Position = new(CrateX, Backdrops.Floor + CrateHalf),
            Children = { new Part(TravelingCraneScene.Index, "crate") },
            Behaviours = { new Zone(2 * CrateHalf, 2 * CrateHalf + 8) { Offset = new(0, 4) } },
        };

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(0, 120));
        Add(new Part(TravelingCraneScene.Index, "bridge"));
        Add(new Slab(200, 10, Finish.Hazard, 0).At(CrateX, Backdrops.Floor + 1));
        Add(new Figure(painter => PaintRope(painter, trolley, cables)));
        Add(crate);
        Add(trolley);
        trolley.Add(new Part(TravelingCraneScene.Index, "trolley"));
        foreach (var (output, x, degrees) in new[] { (1, -34f, 180f), (2, 34f, 0f), (3, -11f, -90f), (4, 11f, 90f) })
            trolley.Add(new DirectionLamp(Output(output)) { Rotation = degrees, Scale = new(0.5f) }.At(x, -32));
        trolley.Add(cables);
        cables.Add(new Part(TravelingCraneScene.Index, "crane-hook"));
        cables.Add(hook);
        // These bounds are world coordinates, because Grua compares them with WorldPosition, while
        // the cables' own Y is relative to the trolley.
        Attach(new Grua(trolley, cables, hook, crate)
        {
            minDistanciaBase = -300,
            maxDistanciaBase = 300,
            minDistanciaCables = Backdrops.Floor + 2 * CrateHalf + 48,
            maxDistanciaCables = HookHome,
        });

        Callout("O:0.1", target: (HomeX - 34, RailY - 32), label: (-390, 262));
        Callout("O:0.3", target: (HomeX - 11, RailY - 32), label: (-215, 262));
        Callout("O:0.4", target: (HomeX + 11, RailY - 32), label: (-45, 262));
        Callout("O:0.2", target: (HomeX + 34, RailY - 32), label: (120, 262));
    }

    static void PaintRope(Painter painter, Node trolley, Node cables)
    {
        // The cables' position is relative to the trolley, hence the sum: at rest the rope ends at
        // 200 - 100 + 20 = 120.
        var (top, bottom) = (trolley.Position + new Vector2(0, -50), trolley.Position + cables.Position + new Vector2(0, 20));
        foreach (var side in (float[])[-6, 6])
        {
            painter.Line(top + new Vector2(side, 0), bottom + new Vector2(side, 0), Colors.Outline, 4);
            painter.Line(top + new Vector2(side, 0), bottom + new Vector2(side, 0), Color.Hex(0x96A3B4), 1.5f);
        }
    }
}
