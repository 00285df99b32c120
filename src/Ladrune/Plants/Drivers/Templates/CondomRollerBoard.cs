using Ladrune.Plants.Drivers.Following;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>
/// The condom roller: system, the piston that opens the sheath, the vacuum, the holder, the spindle, the robot arm, the
/// rolling suction arm and the drop onto the belt. The vacuum and the holder's suction each wait for their own switch.
/// </summary>
[Scenario(71, Version = 1)]
sealed class CondomRollerBoard : TemplateBoard
{
    public CondomRollerBoard() : base(
        Backdrops.Workshop(), Templates.CondomRoller, [Kind.Lamp, Kind.Piston, Kind.Lamp, Kind.Piston, Kind.Motor, Kind.Piston, Kind.Motor, Kind.Piston])
    {
        // In the free corners of the board's last row, by the parts that wait for them.
        Add(new LatchingButton("plant-vacuum", ("Vacío", "Vacuum"), Machine.SwitchPresionVacio, () => Machine.PresionVacio, LatchingButton.GaugeIcon)
            .At(-330, -76));
        Add(new LatchingButton("plant-suction", ("Succión", "Suction"), Machine.SwitchPresionSuccion, () => Machine.PresionSuccionActivo, LatchingButton.SuctionIcon)
            .At(330, -76));
    }
}
