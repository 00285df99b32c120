using Ladrune.Plants.Drivers.Following;

namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>The chocolate moulding line's system, automatic lamp, belt, dispenser both ways, vibrator and the mould pusher.</summary>
[Scenario(48, Version = 1)]
sealed class ChocolateMouldingChallengeScene() : BoardScene(
    Backdrops.Workshop(), parts => new Ejercicio49(parts), sensor: true, Kind.Lamp, Kind.Lamp, Kind.Motor, Kind.Piston, Kind.Piston, Kind.Motor,
    Kind.Piston, Kind.Piston);
