using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>
/// The ice-cream sandwich line: system, the ice cream's and the wafer's strokes, each a blip of the sensor, the mould and the
/// belt, and the mould pusher's two strokes, which go on once started.
/// </summary>
[Scenario(53, Version = 1)]
sealed class SandwichBoardScene() : BoardScene(
    Backdrops.Workshop(), Lamp(Follow), Piston(Blip), Piston(Blip), Piston(Blip), Piston(Blip), Motor(Follow), Motor(Follow),
    Piston(Latch), Piston(Latch))
{
    static readonly CoilRule Blip = new(Act.Start | Act.Press | Act.Release, Act.Stop);
}
