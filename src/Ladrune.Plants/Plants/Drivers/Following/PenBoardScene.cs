using Ladrune.Plants.PenTester;
using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>The pen bench: power, the turning drum, the clamp's two strokes, each a blip of the sensor, and the carriage's two ways.</summary>
[Scenario(17, Version = 1)]
sealed class PenBoardScene() : PenBenchScene(parts => new CoilFollower([Follow, Follow, Clamp, Clamp, Follow, Follow], parts))
{
    static readonly CoilRule Clamp = new(Act.Start | Act.Press | Act.Release, Act.Stop);
}
