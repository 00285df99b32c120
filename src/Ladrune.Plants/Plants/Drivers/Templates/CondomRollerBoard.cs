using Ladrune.Plants.CondomTester;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>
/// The condom roller: system, the piston that opens the sheath, the vacuum, the holder, the spindle, the robot arm, the
/// rolling suction arm and the drop onto the belt. The vacuum and the holder's suction each wait for their own switch.
/// </summary>
[Scenario(71, Version = 1)]
sealed class CondomRollerBoard : RollerTab
{
    public CondomRollerBoard()
    {
        var machine = Judge(Templates.CondomRoller);

        // Under the belts, by the parts that wait for them.
        Add(new LatchingButton("plant-vacuum", ("Vacío", "Vacuum"), machine.SwitchPresionVacio, () => machine.PresionVacio, LatchingButton.GaugeIcon)
            .At(-145, BeltTop - 82));
        Add(new LatchingButton("plant-suction", ("Succión", "Suction"), machine.SwitchPresionSuccion, () => machine.PresionSuccionActivo, LatchingButton.SuctionIcon)
            .At(60, BeltTop - 82));
    }
}
