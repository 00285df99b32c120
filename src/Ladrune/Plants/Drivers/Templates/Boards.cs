using Ladrune.Plants.Drivers.Following;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>The cube checker: system, the belt both ways, the probe, and the pushers of good and bad cubes.</summary>
[Scenario(38, Version = 1)]
sealed class CubeCheckerBoard() : TemplateBoard(
    Backdrops.Workshop(), Templates.CubeChecker, [Kind.Lamp, Kind.Motor, Kind.Motor, Kind.Piston, Kind.Piston, Kind.Piston]);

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

/// <summary>The fish slicer: system, turner, the disc's two strokes, belt, the blade's two strokes and the slicer.</summary>
[Scenario(73, Version = 2)]
sealed class FishSlicerBoard : TemplateBoard
{
    public FishSlicerBoard() : base(
        Backdrops.Workshop(), Templates.FishSlicer, [Kind.Lamp, Kind.Piston, Kind.Piston, Kind.Piston, Kind.Motor, Kind.Piston, Kind.Piston, Kind.Motor])
    {
        Add(new LatchingButton("plant-cycle", ("Ciclo", "Cycle"), Machine.IniciarCiclo, () => Machine.Ciclo).At(0, ControlsY + 14));
    }
}

/// <summary>The meat packer: system, main belt, knife, the guillotine's belt and the double guillotine.</summary>
[Scenario(81, Version = 2)]
sealed class MeatPackerBoard() : TemplateBoard(Backdrops.Workshop(), Templates.MeatPacker, [Kind.Lamp, Kind.Motor, Kind.Motor, Kind.Motor, Kind.Motor]);

/// <summary>The pizza line: system, belt, roller, dispenser, the whisk's two strokes and its motor.</summary>
[Scenario(57, Version = 2)]
sealed class PizzaTimedBoard() : TemplateBoard(
    Backdrops.Workshop(), Templates.PizzaLine, [Kind.Lamp, Kind.Motor, Kind.Motor, Kind.Lamp, Kind.Piston, Kind.Piston, Kind.Motor]);

/// <summary>The drop tester: system, vacuum, and the cups' way down and up.</summary>
[Scenario(21, Version = 2)]
sealed class DropTimedBoard() : TemplateBoard(new Part(21, "laboratory"), Templates.DropTester, [Kind.Lamp, Kind.Motor, Kind.Piston, Kind.Piston]);

/// <summary>The sheet cutter: system, belt, and the blade's way down and up.</summary>
[Scenario(91, Version = 2)]
sealed class CutterBoard() : TemplateBoard(new Part(91, "hall"), Templates.Cutter, [Kind.Lamp, Kind.Motor, Kind.Piston, Kind.Piston]);

/// <summary>The watermelon peeler: system, automatic lamp, the clamp, the turning motor and the peeler's four moves.</summary>
[Scenario(47, Version = 2)]
sealed class PeelerBoard() : TemplateBoard(
    Backdrops.Workshop(), Templates.WatermelonPeeler, [Kind.Lamp, Kind.Lamp, Kind.Piston, Kind.Piston, Kind.Motor, Kind.Piston, Kind.Piston, Kind.Piston, Kind.Piston]);

/// <summary>The chicken feeder: system, automatic lamp, the lift both ways, auger, both gates both ways, water valve.</summary>
[Scenario(77, Version = 2)]
sealed class FeederSequenceBoard() : TemplateBoard(
    new Part(77, "barn"), Templates.ChickenFeeder, [Kind.Lamp, Kind.Lamp, Kind.Piston, Kind.Piston, Kind.Motor, Kind.Piston, Kind.Piston, Kind.Piston, Kind.Piston, Kind.Lamp]);

/// <summary>The tablet counter: system, belt and the stopper.</summary>
[Scenario(74, Version = 1)]
sealed class TabletCounterBoard() : TemplateBoard(Backdrops.Workshop(), Templates.TabletCounter, [Kind.Lamp, Kind.Motor, Kind.Piston]);

/// <summary>The chocolate belt: system, automatic lamp, belt, the dispenser both ways, vibrator and the mould pusher both ways.</summary>
[Scenario(48, Version = 2)]
sealed class ChocolateBeltBoard() : TemplateBoard(
    Backdrops.Workshop(), Templates.ChocolateBelt, [Kind.Lamp, Kind.Lamp, Kind.Motor, Kind.Piston, Kind.Piston, Kind.Motor, Kind.Piston, Kind.Piston]);

/// <summary>The pen tester in manual mode: power, drum, the clamp's two strokes and the gap.</summary>
[Scenario(17, Version = 2)]
sealed class PenManualBoard() : TemplateBoard(
    new Part(17, "laboratory"), Templates.PenTester, [Kind.Lamp, Kind.Motor, Kind.Piston, Kind.Piston, Kind.Motor, Kind.Motor]);

/// <summary>
/// The ice-cream sandwich line in manual mode: system, the ice cream's and the wafer's strokes, the mould, the belt and the
/// mould pusher's two strokes.
/// </summary>
[Scenario(53, Version = 2)]
sealed class SandwichManualBoard() : TemplateBoard(
    Backdrops.Workshop(), Templates.IceCreamSandwich, [Kind.Lamp, Kind.Piston, Kind.Piston, Kind.Piston, Kind.Piston, Kind.Motor, Kind.Motor, Kind.Piston, Kind.Piston]);

/// <summary>The ice-pop bagger in manual mode: system, heater, drive, temperature lamp, cycle, clutch, sealer and cutter.</summary>
[Scenario(19, Version = 2)]
sealed class IcePopBoard() : TemplateBoard(
    new Part(19, "parlour"), Templates.IcePops, [Kind.Lamp, Kind.Lamp, Kind.Motor, Kind.Lamp, Kind.Lamp, Kind.Lamp, Kind.Piston, Kind.Piston]);

/// <summary>The metal forge in manual mode: system, the main motor that holds the sensor, the clutch, the turning motor and the clamp.</summary>
[Scenario(37, Version = 1)]
sealed class ForgeManualBoard() : TemplateBoard(Backdrops.Workshop(), Templates.MetalForge, [Kind.Lamp, Kind.Motor, Kind.Lamp, Kind.Motor, Kind.Piston]);

/// <summary>The leak detector in manual mode: system, the lid's two moves and the vacuum valve.</summary>
[Scenario(56, Version = 2)]
sealed class LeakManualBoard() : TemplateBoard(Backdrops.Workshop(), Templates.LeakDetector, [Kind.Lamp, Kind.Piston, Kind.Piston, Kind.Lamp]);

/// <summary>The road's speed machine in manual mode: its system and its speed. The chocolate mixer shares its coils.</summary>
[Scenario(68, Version = 3)]
sealed class SpeedMachineBoard() : TemplateBoard(new Part(68, "roadside"), Templates.SpeedAndMixer, [Kind.Lamp, Kind.Lamp]);

/// <summary>The chocolate mixer in manual mode: power, mixer, heater and ready lamp. The road's speed machine shares its coils.</summary>
[Scenario(45, Version = 2)]
sealed class MixerManualBoard() : TemplateBoard(
    new Part(45, "dairy"), Templates.SpeedAndMixer, [Kind.Lamp, Kind.Motor, Kind.Lamp, Kind.Lamp], first: 3);

/// <summary>The wire bender in manual mode: system, both motors both ways, and the clutch valve.</summary>
[Scenario(91, Version = 3)]
sealed class WireBenderBoard() : TemplateBoard(
    new Part(91, "hall"), Templates.WireBender, [Kind.Lamp, Kind.Motor, Kind.Motor, Kind.Motor, Kind.Motor, Kind.Lamp]);

/// <summary>The container press in manual mode: system, pump, the press's two strokes and the high-pressure valve.</summary>
[Scenario(62, Version = 1)]
sealed class ContainerPressBoard() : TemplateBoard(
    new Part(62, "room"), Templates.PressBlindsAndPencils, [Kind.Lamp, Kind.Motor, Kind.Piston, Kind.Piston, Kind.Lamp]);

/// <summary>The window blinds in manual mode: system, the blinds both ways and their lights on and off.</summary>
[Scenario(4, Version = 3)]
sealed class BlindsManualBoard() : TemplateBoard(
    new Part(4, "garden"), Templates.PressBlindsAndPencils, [Kind.Lamp, Kind.Motor, Kind.Motor, Kind.Lamp, Kind.Lamp], first: 6);

/// <summary>The graphite pencil cutter in manual mode: system, automatic lamp, press belt, cage roller and exit belt.</summary>
[Scenario(79, Version = 2)]
sealed class PencilManualBoard() : TemplateBoard(
    Backdrops.Workshop(), Templates.PressBlindsAndPencils, [Kind.Lamp, Kind.Lamp, Kind.Motor, Kind.Motor, Kind.Motor], first: 11);

/// <summary>The office lamps in manual mode: the system and three lamp groups.</summary>
[Scenario(7, Version = 2)]
sealed class OfficeLampsManualBoard() : TemplateBoard(new Part(7, "hall"), Templates.OfficeLamps, [Kind.Lamp, Kind.Lamp, Kind.Lamp, Kind.Lamp]);
