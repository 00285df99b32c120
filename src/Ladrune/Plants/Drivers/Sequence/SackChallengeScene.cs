using Ladrune.Plants.Drivers.Following;

namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>The sack machine's system, thread motor and roller.</summary>
[Scenario(15, Version = 1)]
sealed class SackChallengeScene() : BoardScene(new Part(15, "granary"), parts => new Ejercicio29(parts), sensor: true, Kind.Lamp, Kind.Motor, Kind.Motor);
