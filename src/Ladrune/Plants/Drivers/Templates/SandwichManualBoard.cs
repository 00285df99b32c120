using Ladrune.Plants.Drivers.Following;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>
/// The ice-cream sandwich line in manual mode: system, the ice cream's and the wafer's strokes, the mould, the belt and the
/// mould pusher's two strokes.
/// </summary>
[Scenario(53, Version = 2)]
sealed class SandwichManualBoard() : TemplateBoard(
    Backdrops.Workshop(), Templates.IceCreamSandwich, [Kind.Lamp, Kind.Piston, Kind.Piston, Kind.Piston, Kind.Piston, Kind.Motor, Kind.Motor, Kind.Piston, Kind.Piston]);
