using Ladrune.Plants.SpeedControl;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>The road's speed machine in manual mode: its system and its speed. The chocolate mixer shares its coils.</summary>
[Scenario(68, Version = 3)]
sealed class SpeedMachineBoard : RoadTab
{
    public SpeedMachineBoard() : base(parts: 2, power: 0, measures: 1, sensor: true)
    {
        CoilLamps(Judge(Templates.SpeedAndMixer), (-Road.SignX, Road.SignY - 56), (Road.SignX, Road.SignY - 56));
        Callout("O:0.0", target: (-Road.SignX - 30, Road.SignY + 35), label: (-360, 250));
        Callout("O:0.1", target: (Road.SignX + 30, Road.SignY + 35), label: (300, 262));
    }
}
