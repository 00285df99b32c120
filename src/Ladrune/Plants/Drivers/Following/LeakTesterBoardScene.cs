using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>The leak tester: system, the lid's two moves, each a blip of the sensor that goes on once started, and the vacuum.</summary>
[Scenario(56, Version = 1)]
sealed class LeakTesterBoardScene() : BoardScene(
    Backdrops.Workshop(), Lamp(Follow), Piston(Lid), Piston(Lid), Lamp(Follow))
{
    static readonly CoilRule Lid = new(Act.Start | Act.Press | Act.Release, Act.None);
}
