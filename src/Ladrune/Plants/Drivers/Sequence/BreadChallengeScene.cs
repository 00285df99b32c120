using Ladrune.Plants.Drivers.Following;

namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>The bread packer's system, heater, belt, wrapping roller and the guillotine's two strokes.</summary>
[Scenario(24, Version = 1)]
sealed class BreadChallengeScene() : BoardScene(
    Backdrops.Workshop(), parts => new Ejercicio63(parts), sensor: true, Kind.Lamp, Kind.Lamp, Kind.Motor, Kind.Motor, Kind.Piston, Kind.Piston);
