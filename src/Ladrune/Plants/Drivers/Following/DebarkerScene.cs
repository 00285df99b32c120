using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>The log debarker: power, the debarking and brush motors, the brush's four moves and the unloading piston.</summary>
[Scenario(13, Version = 1)]
sealed class DebarkerScene() : BoardScene(
    new Part(13, "yard"), Lamp(Follow), Motor(Follow), Motor(Follow), Motor(Stroke), Motor(Stroke), Motor(Stroke),
    Motor(Stroke), Piston(Stroke), Piston(new(Act.Start | Act.Release, Act.Stop | Act.Release)));
