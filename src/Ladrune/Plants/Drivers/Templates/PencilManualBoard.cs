using Ladrune.Plants.Drivers.Following;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>The graphite pencil cutter in manual mode: system, automatic lamp, press belt, cage roller and exit belt.</summary>
[Scenario(79, Version = 2)]
sealed class PencilManualBoard() : TemplateBoard(
    Backdrops.Workshop(), Templates.PressBlindsAndPencils, [Kind.Lamp, Kind.Lamp, Kind.Motor, Kind.Motor, Kind.Motor], first: 11);
