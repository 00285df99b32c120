using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>The pizza line: system, belt, the latched mould roller, toppings, the whisk's latched strokes and its motor.</summary>
[Scenario(57, Version = 1)]
sealed class PizzaBoardScene() : BoardScene(
    Backdrops.Workshop(), Lamp(Follow), Motor(Follow), Motor(Latch), Motor(Follow), Piston(Latch), Piston(Latch),
    Motor(Follow));
