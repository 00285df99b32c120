using Ladrune.Plants.Shredder;
using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>The toy shredder: the system, which runs the line, and the shredder's saws.</summary>
[Scenario(72, Version = 1)]
sealed class ShredderBoardScene : ShredderTab
{
    public ShredderBoardScene() => Judge(parts => new CoilFollower([Follow, Follow], parts));
}
