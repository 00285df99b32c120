using Ladrune.Plants.IceCreamSandwich;
using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>
/// The ice-cream sandwich line's challenge: each part follows its coil; the ice cream's and the wafer's strokes each blip
/// the sensor, and the pusher's two strokes go on once started.
/// </summary>
[Scenario(IceCreamSandwichScene.Index, Version = 1)]
sealed class SandwichBoardScene() : SandwichTab(parts => new CoilFollower([Follow, Blip, Blip, Blip, Blip, Follow, Follow, Latch, Latch], parts))
{
    static readonly CoilRule Blip = new(Act.Start | Act.Press | Act.Release, Act.Stop);
}
