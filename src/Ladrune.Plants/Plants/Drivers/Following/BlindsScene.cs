using Ladrune.Plants.SmartHouse;
using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>The house's blind and lights, after the house's power; all but the power hold the sensor while they work.</summary>
[Scenario(House.Index, Version = 2)]
sealed class BlindsScene() : BlindsHouseScene(parts => new CoilFollower([Follow, Stroke, Stroke, Stroke, Stroke], parts));
