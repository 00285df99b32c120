using Ladrune.Plants.Drivers.Following;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>The container press in manual mode: system, pump, the press's two strokes and the high-pressure valve.</summary>
[Scenario(62, Version = 1)]
sealed class ContainerPressBoard() : TemplateBoard(
    new Part(62, "room"), Templates.PressBlindsAndPencils, [Kind.Lamp, Kind.Motor, Kind.Piston, Kind.Piston, Kind.Lamp]);
