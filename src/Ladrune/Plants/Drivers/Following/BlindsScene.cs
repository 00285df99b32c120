using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>The house's blinds and their lights, after the house's power.</summary>
[Scenario(4, Version = 2)]
sealed class BlindsScene() : BoardScene(
    new Part(4, "garden"), Lamp(Follow), Motor(Stroke), Motor(Stroke), Lamp(Stroke), Lamp(Stroke));
