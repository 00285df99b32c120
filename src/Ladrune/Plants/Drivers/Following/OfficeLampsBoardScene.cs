using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>The office lamps: the system, then three lamp groups that each hold the sensor while lit.</summary>
[Scenario(7, Version = 1)]
sealed class OfficeLampsBoardScene() : BoardScene(
    new Part(7, "hall"), Lamp(Follow), Lamp(Stroke), Lamp(Stroke), Lamp(Stroke));
