using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>The toy shredder: the system and its motor.</summary>
[Scenario(72, Version = 1)]
sealed class ShredderBoardScene() : BoardScene(Backdrops.Workshop(), Lamp(Follow), Motor(Follow));
