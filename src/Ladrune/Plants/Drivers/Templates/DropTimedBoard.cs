using Ladrune.Plants.Drivers.Following;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>The drop tester: system, vacuum, and the cups' way down and up.</summary>
[Scenario(21, Version = 2)]
sealed class DropTimedBoard() : TemplateBoard(new Part(21, "laboratory"), Templates.DropTester, [Kind.Lamp, Kind.Motor, Kind.Piston, Kind.Piston]);
