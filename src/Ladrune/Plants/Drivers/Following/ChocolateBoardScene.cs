using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>The chocolate mixer: power, mixer, heater and the lamp that says the chocolate is ready.</summary>
[Scenario(45, Version = 1)]
sealed class ChocolateBoardScene() : BoardScene(
    new Part(45, "dairy"), Lamp(Follow), Motor(Follow), Lamp(Follow), Lamp(Follow));
