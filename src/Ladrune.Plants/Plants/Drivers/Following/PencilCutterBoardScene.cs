using Ladrune.Plants.PencilLine;
using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>The graphite pencil cutter: system, automatic mode, press belt, cage roller and exit belt.</summary>
[Scenario(79, Version = 1)]
sealed class PencilCutterBoardScene : PencilTab
{
    public PencilCutterBoardScene() : base(sensor: false) => Judge(parts => new CoilFollower([Follow, Follow, Follow, Follow, Follow], parts));
}
