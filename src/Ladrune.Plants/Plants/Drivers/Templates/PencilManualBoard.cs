using Ladrune.Plants.PencilLine;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>The graphite pencil cutter in manual mode: system, automatic lamp, press belt, cage roller and exit belt.</summary>
[Scenario(79, Version = 2)]
sealed class PencilManualBoard : PencilTab
{
    public PencilManualBoard() : base(sensor: true) => CoilLamps(Judge(Templates.PressBlindsAndPencils, first: 11), Lamps);
}
