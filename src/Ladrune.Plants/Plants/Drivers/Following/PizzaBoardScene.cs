using Ladrune.Plants.PizzaLine;
using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>The pizza line's challenge: each part follows its coil; the roller and the whisk's strokes go on once started.</summary>
[Scenario(57, Version = 1)]
sealed class PizzaBoardScene() : PizzaTab(parts => new CoilFollower([Follow, Follow, Latch, Follow, Latch, Latch, Follow], parts), sensor: false);
