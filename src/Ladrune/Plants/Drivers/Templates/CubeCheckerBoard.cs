using Ladrune.Plants.Drivers.Following;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>The cube checker: system, the belt both ways, the probe, and the pushers of good and bad cubes.</summary>
[Scenario(38, Version = 1)]
sealed class CubeCheckerBoard() : TemplateBoard(
    Backdrops.Workshop(), Templates.CubeChecker, [Kind.Lamp, Kind.Motor, Kind.Motor, Kind.Piston, Kind.Piston, Kind.Piston]);
