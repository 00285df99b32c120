using Ladrune.Plants.Drivers.Following;

namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>The bottle reject line's system, automatic lamp, belt and the pusher's two strokes.</summary>
[Scenario(46, Version = 2)]
sealed class BottleRejectChallengeScene() : BoardScene(
    Backdrops.Workshop(), parts => new Ejercicio43(parts), sensor: true, Kind.Lamp, Kind.Lamp, Kind.Motor, Kind.Piston, Kind.Piston);
