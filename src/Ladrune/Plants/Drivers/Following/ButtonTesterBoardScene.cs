using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>The phone button tester: system, automatic lamp, the clamp's and the finger's strokes, and the counter.</summary>
[Scenario(54, Version = 2)]
sealed class ButtonTesterBoardScene() : BoardScene(
    new Part(54, "lab"), Lamp(Follow), Lamp(Follow), Piston(Stroke), Piston(Stroke), Piston(Stroke), Piston(Stroke),
    Lamp(Follow));
