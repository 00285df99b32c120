using Ladrune.Plants.Drivers.Following;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>The ice-pop bagger in manual mode: system, heater, drive, temperature lamp, cycle, clutch, sealer and cutter.</summary>
[Scenario(19, Version = 2)]
sealed class IcePopBoard() : TemplateBoard(
    new Part(19, "parlour"), Templates.IcePops, [Kind.Lamp, Kind.Lamp, Kind.Motor, Kind.Lamp, Kind.Lamp, Kind.Lamp, Kind.Piston, Kind.Piston]);
