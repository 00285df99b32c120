using Ladrune.Look;
using Ladrune.Plants.TravelingCrane;
using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>
/// The travelling crane over the workshop: the system lamp on the operator's post, the trolley's four hoists that wind the
/// hook up and down slow or fast, the bridge's end trucks that drive it north and south, and the trolley's way east and
/// west along the bridge. The hoists' limit switch rides on the trolley.
/// </summary>
[Scenario(TravelingCraneScene.Index, Version = 2)]
sealed class CraneBoardScene : MachineTab
{
    /// <summary>The seconds that a slow hoist takes to its end.</summary>
    public const double Slow = 20;

    /// <summary>The seconds that a fast hoist takes to its end.</summary>
    public const double Fast = 12;

    const int Index = TravelingCraneScene.Index;
    const float RailY = 200;
    const float HomeX = -200;
    const float TrolleyLeft = -300;
    const float TrolleyRight = 300;
    const float TrolleySpeed = 40;
    const float HookTop = 110;
    const float HookBottom = Backdrops.Floor + 60;
    const float PostX = 60;
    const float TruckY = Backdrops.Floor + 16;

    public CraneBoardScene()
    {
        var parts = Drives(11);
        Attach(new CoilFollower(
            [Follow, Hoist(Slow), Hoist(Fast), Hoist(Slow), Hoist(Fast), Follow, Follow, Follow, Follow, Follow, Follow],
            Animators(parts)));
        var (system, upSlow, upFast, downSlow, downFast) = (parts[0], parts[1], parts[2], parts[3], parts[4]);
        var (northSlow, northFast, southSlow, southFast, east, west) = (parts[5], parts[6], parts[7], parts[8], parts[9], parts[10]);

        // A slow hoist takes the hook over its whole travel in its time, and a fast one in its shorter time.
        var travel = HookTop - HookBottom;
        var trolley = new Node { Position = new(HomeX, RailY) };
        var hook = new Node { Y = (HookTop + HookBottom) / 2 - RailY };
        Attach(new Hooks
        {
            EveryFrame = () =>
            {
                if (!Running)
                {
                    (trolley.X, hook.Y) = (HomeX, (HookTop + HookBottom) / 2 - RailY);
                    return;
                }
                var hoisting = (upSlow.IsOn ? 1 / Slow : 0) + (upFast.IsOn ? 1 / Fast : 0)
                    - (downSlow.IsOn ? 1 / Slow : 0) - (downFast.IsOn ? 1 / Fast : 0);
                hook.Y = Math.Clamp(hook.Y + (float)hoisting * travel * World.Delta, HookBottom - RailY, HookTop - RailY);
                var way = (east.IsOn ? 1 : 0) - (west.IsOn ? 1 : 0);
                trolley.X = Math.Clamp(trolley.X + way * TrolleySpeed * World.Delta, TrolleyLeft, TrolleyRight);
            },
        });

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(0, 120));
        Add(new Part(Index, "bridge"));

        // The end trucks under the legs: their wheels turn one way to the north and the other to the south.
        Func<float> truck = () =>
            (northSlow.IsOn ? 120 : 0) + (northFast.IsOn ? 300 : 0) - (southSlow.IsOn ? 120 : 0) - (southFast.IsOn ? 300 : 0);
        foreach (var x in (float[])[-420, 420])
        {
            Add(new Slab(110, 26, Finish.Orange, 6).At(x, TruckY + 14));
            foreach (var wheel in (float[])[-34, 34])
                Add(Rotor.Turning(truck).At(x + wheel, TruckY));
        }
        Add(new Lamp(Lamp.Green, 8, northSlow.On).At(-440, TruckY + 14));
        Add(new Lamp(Lamp.Green, 8, northFast.On).At(-400, TruckY + 14));
        Add(new Lamp(Lamp.Green, 8, southSlow.On).At(400, TruckY + 14));
        Add(new Lamp(Lamp.Green, 8, southFast.On).At(440, TruckY + 14));

        // The operator's post holds the start switch and the system lamp.
        Add(new Post(PostX, Backdrops.Floor, -130, width: 20));
        StartSwitch(PostX, -118, label: (220, -118), scale: 1.3f);
        Add(new Lamp(Lamp.Green, 12, system.On).At(PostX, -60));

        Add(new Figure(painter => PaintRope(painter, trolley, hook)));
        Add(trolley);
        trolley.Add(new Part(Index, "trolley"));
        foreach (var (drive, x, degrees, size) in new[] { (upSlow, -33f, 90f, 0.45f), (upFast, -11f, 90f, 0.6f), (downSlow, 11f, -90f, 0.45f), (downFast, 33f, -90f, 0.6f) })
            trolley.Add(new DirectionLamp(drive.On) { Rotation = degrees, Scale = new(size) }.At(x, -32));
        trolley.Add(new DirectionLamp(west.On) { Rotation = 180, Scale = new(0.5f) }.At(-70, -32));
        trolley.Add(new DirectionLamp(east.On) { Scale = new(0.5f) }.At(70, -32));
        trolley.Add(new DriverSensor { Scale = new(0.8f), Rotation = 180 }.At(36, -74));
        trolley.Add(hook);
        hook.Add(new Part(Index, "crane-hook"));

        Callout("I:0.4", target: (HomeX + 36, RailY - 74), label: (-260, 30));
        Callout("O:0.0", target: (PostX, -60), label: (220, -50));
        Callout("O:0.1", target: (HomeX - 33, RailY - 32), label: (-300, 262));
        Callout("O:0.2", target: (HomeX - 11, RailY - 32), label: (-60, 262));
        Callout("O:0.3", target: (HomeX + 11, RailY - 32), label: (-330, 110));
        Callout("O:0.4", target: (HomeX + 33, RailY - 32), label: (-40, 110));
        Callout("O:0.5", target: (-440, TruckY + 14), label: (-370, -268));
        Callout("O:0.6", target: (-400, TruckY + 14), label: (-115, -268));
        Callout("O:0.7", target: (400, TruckY + 14), label: (125, -268));
        Callout("O:0.8", target: (440, TruckY + 14), label: (390, -268));
        Callout("O:0.9", target: (HomeX + 70, RailY - 32), label: (140, 262));
        Callout("O:0.10", target: (HomeX - 70, RailY - 32), label: (-395, 185));
    }

    static CoilRule Hoist(double seconds) => Follow with { Travel = seconds };

    static void PaintRope(Painter painter, Node trolley, Node hook)
    {
        var (top, bottom) = (trolley.Position + new Vector2(0, -50), trolley.Position + hook.Position + new Vector2(0, 20));
        foreach (var side in (float[])[-6, 6])
        {
            painter.Line(top + new Vector2(side, 0), bottom + new Vector2(side, 0), Colors.Outline, 4);
            painter.Line(top + new Vector2(side, 0), bottom + new Vector2(side, 0), Color.Hex(0x96A3B4), 1.5f);
        }
    }
}
