using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>The robot bender: system, pump, the press's and the axes' strokes that hold the sensor, and the robot's moves.</summary>
[Scenario(61, Version = 1)]
sealed class RobotBenderBoardScene() : BoardScene(
    Backdrops.Workshop(), Lamp(Follow), Motor(Follow), Piston(Stroke), Piston(Stroke), Piston(Stroke), Piston(Stroke),
    Piston(Stroke), Piston(Stroke), Motor(Follow), Motor(Follow));
