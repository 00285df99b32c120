using Ladrune.Plants.IceLollies;
using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>The lolly bagger: power, the heater that holds the sensor, drive, lamp, and its latched stages.</summary>
[Scenario(19, Version = 1)]
sealed class LollyBoardScene() : LollyBaggerScene(parts => new CoilFollower([Follow, Stroke, Follow, Follow, Latch, Follow, Latch, Latch], parts));
