using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>The smart pool: power, automatic mode, filling pump and the two motors of its moving floor.</summary>
[Scenario(12, Version = 2)]
sealed class SmartPoolScene() : BoardScene(
    new Part(12, "terrace"), Lamp(Follow), Lamp(Follow), Motor(Follow), Motor(Stroke), Motor(Stroke));
