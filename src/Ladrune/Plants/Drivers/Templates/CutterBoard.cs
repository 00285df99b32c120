using Ladrune.Plants.Drivers.Following;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>The sheet cutter: system, belt, and the blade's way down and up.</summary>
[Scenario(91, Version = 2)]
sealed class CutterBoard() : TemplateBoard(new Part(91, "hall"), Templates.Cutter, [Kind.Lamp, Kind.Motor, Kind.Piston, Kind.Piston]);
