using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>The pen tester: power, the turning drum, the clamp's two strokes, each a blip of the sensor, and the gap.</summary>
[Scenario(17, Version = 1)]
sealed class PenBoardScene() : BoardScene(
    new Part(17, "laboratory"), Lamp(Follow), Motor(Follow), Piston(Clamp), Piston(Clamp), Motor(Follow), Motor(Follow))
{
    static readonly CoilRule Clamp = new(Act.Start | Act.Press | Act.Release, Act.Stop);
}
