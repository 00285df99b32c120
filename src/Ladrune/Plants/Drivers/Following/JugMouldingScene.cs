using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>The water-jug moulding machine: its power, then ten strokes that each hold the sensor.</summary>
[Scenario(86, Version = 1)]
sealed class JugMouldingScene() : BoardScene(
    Backdrops.Workshop(), Lamp(Follow), Piston(Stroke), Piston(Stroke), Piston(Stroke), Piston(Stroke), Piston(Stroke),
    Piston(Stroke), Piston(Stroke), Piston(Stroke), Piston(Stroke), Piston(Stroke));
