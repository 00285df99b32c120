using Ladrune.Plants.Drivers.Following;

namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>The nail machine's system, main motor and wire unwinder.</summary>
[Scenario(14, Version = 1)]
sealed class NailChallengeScene() : BoardScene(new Part(14, "shop"), parts => new Ejercicio27(parts), sensor: true, Kind.Lamp, Kind.Motor, Kind.Motor);
