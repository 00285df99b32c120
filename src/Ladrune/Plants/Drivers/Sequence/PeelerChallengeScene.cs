using Ladrune.Plants.Drivers.Following;

namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>The watermelon peeler's nine parts.</summary>
[Scenario(47, Version = 1)]
sealed class PeelerChallengeScene() : BoardScene(
    Backdrops.Workshop(), parts => new Ejercicio48(parts), sensor: true, Kind.Lamp, Kind.Lamp, Kind.Piston, Kind.Piston, Kind.Motor, Kind.Piston, Kind.Piston, Kind.Piston,
    Kind.Piston);
