using Ladrune.Plants.DropTester;
using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>The drop tester: power, vacuum, and the suction cups that go down and up and stay there.</summary>
[Scenario(21, Version = 1)]
sealed class DropBoardScene : DropTesterTab
{
    public DropBoardScene() => Attach(new CoilFollower([Follow, Follow, Latch, Latch], Animators(Parts)));
}
