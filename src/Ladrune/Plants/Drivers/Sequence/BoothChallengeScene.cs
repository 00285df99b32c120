using Ladrune.Plants.Drivers.Following;

namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>The booth's door lock.</summary>
[Scenario(41, Version = 1)]
sealed class BoothChallengeScene() : BoardScene(new Part(41, "yard"), parts => new Ejercicio33(parts), sensor: false, Kind.Piston);
