using Ladrune.Plants.Drivers.Following;

namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>The meat packer's system, two belts, knife and guillotine.</summary>
[Scenario(81, Version = 1)]
sealed class MeatChallengeScene() : BoardScene(
    Backdrops.Workshop(), parts => new Ejercicio71(parts), sensor: true, Kind.Lamp, Kind.Motor, Kind.Motor, Kind.Motor, Kind.Piston);
