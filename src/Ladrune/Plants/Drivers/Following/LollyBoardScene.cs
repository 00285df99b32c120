using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>The ice-lolly machine: power, the heater that holds the sensor, drive, lamp, and its latched stages.</summary>
[Scenario(19, Version = 1)]
sealed class LollyBoardScene() : BoardScene(
    new Part(19, "parlour"), Lamp(Follow), Lamp(Stroke), Motor(Follow), Lamp(Follow), Lamp(Latch), Lamp(Follow),
    Piston(Latch), Piston(Latch));
