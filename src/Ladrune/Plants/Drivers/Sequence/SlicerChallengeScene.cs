using Ladrune.Plants.Drivers.Following;

namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>The fish slicer's eight parts.</summary>
[Scenario(73, Version = 1)]
sealed class SlicerChallengeScene() : BoardScene(
    Backdrops.Workshop(), parts => new Ejercicio57(parts), sensor: true, Kind.Lamp, Kind.Piston, Kind.Piston, Kind.Piston, Kind.Motor, Kind.Piston, Kind.Piston, Kind.Motor);
