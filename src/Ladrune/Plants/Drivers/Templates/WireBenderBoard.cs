using Ladrune.Plants.Drivers.Following;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>The wire bender in manual mode: system, both motors both ways, and the clutch valve.</summary>
[Scenario(91, Version = 3)]
sealed class WireBenderBoard() : TemplateBoard(
    new Part(91, "hall"), Templates.WireBender, [Kind.Lamp, Kind.Motor, Kind.Motor, Kind.Motor, Kind.Motor, Kind.Lamp]);
