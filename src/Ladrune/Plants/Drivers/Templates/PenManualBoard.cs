using Ladrune.Plants.Drivers.Following;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>The pen tester in manual mode: power, drum, the clamp's two strokes and the gap.</summary>
[Scenario(17, Version = 2)]
sealed class PenManualBoard() : TemplateBoard(
    new Part(17, "laboratory"), Templates.PenTester, [Kind.Lamp, Kind.Motor, Kind.Piston, Kind.Piston, Kind.Motor, Kind.Motor]);
