using Ladrune.Plants.IndustrialLamps;
using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>The warehouse's lamps: the system, then three lamp groups that each hold the sensor while lit.</summary>
[Scenario(7, Version = 1)]
sealed class OfficeLampsBoardScene() : LampGroupsScene(parts => new CoilFollower([Follow, Stroke, Stroke, Stroke], parts));
