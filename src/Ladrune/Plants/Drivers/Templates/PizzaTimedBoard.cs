using Ladrune.Plants.Drivers.Following;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>The pizza line: system, belt, roller, dispenser, the whisk's two strokes and its motor.</summary>
[Scenario(57, Version = 2)]
sealed class PizzaTimedBoard() : TemplateBoard(
    Backdrops.Workshop(), Templates.PizzaLine, [Kind.Lamp, Kind.Motor, Kind.Motor, Kind.Lamp, Kind.Piston, Kind.Piston, Kind.Motor]);
