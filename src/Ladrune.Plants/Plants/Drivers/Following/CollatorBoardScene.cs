using Ladrune.Plants.CartonCollator;
using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>
/// The carton collator: system, belt, the arm's way out that holds the sensor and its way back, and the suction cups down
/// and up, each holding the sensor.
/// </summary>
[Scenario(78, Version = 1)]
sealed class CollatorBoardScene : CollatorTab
{
    public CollatorBoardScene() => Judge(parts => new CoilFollower([Follow, Follow, Stroke, Follow, Stroke, Stroke], parts));
}
