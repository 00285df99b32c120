using Ladrune.Plants.SpeedControl;
using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>The road's speed signs, switched on and off: while they work they read the passing cars.</summary>
[Scenario(68, Version = 2)]
sealed class SpeedSignScene : RoadTab
{
    public SpeedSignScene() : base(parts: 1, power: 0, measures: 0, sensor: false)
    {
        Judge(parts => new CoilFollower([Follow], parts));
        Callout("O:0.0", target: (-Road.SignX - 30, Road.SignY + 35), label: (-360, 250));
    }
}
