using Ladrune.Plants.WireCutter;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>The wire bender in manual mode: system, both motors both ways, and the clutch valve.</summary>
[Scenario(91, Version = 3)]
sealed class WireBenderBoard : BenderTab
{
    public WireBenderBoard() => CoilLamps(Judge(Templates.WireBender), Lamps);
}
