using Ladrune.Plants.Drivers.Following;

namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>The lint washer's system, belt, pump, brushes, rinse and dryer.</summary>
[Scenario(50, Version = 1)]
sealed class WasherChallengeScene() : BoardScene(
    Backdrops.Workshop(), parts => new Ejercicio59(parts), sensor: true, Kind.Lamp, Kind.Motor, Kind.Motor, Kind.Motor, Kind.Lamp, Kind.Lamp);
