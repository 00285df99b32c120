using Ladrune.Plants.LeakTester;
using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>The leak tester's challenge: each part follows its coil, and the lid's two moves each blip the sensor and go on once started.</summary>
[Scenario(56, Version = 1)]
sealed class LeakTesterBoardScene() : LeakTab(parts => new CoilFollower([Follow, Lid, Lid, Follow], parts))
{
    static readonly CoilRule Lid = new(Act.Start | Act.Press | Act.Release, Act.None);
}
