using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>The road's speed sign, switched on and off.</summary>
[Scenario(68, Version = 2)]
sealed class SpeedSignScene() : BoardScene(new Part(68, "roadside"), Lamp(Follow));
