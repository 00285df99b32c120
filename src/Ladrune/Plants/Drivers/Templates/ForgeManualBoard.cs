using Ladrune.Plants.Drivers.Following;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>The metal forge in manual mode: system, the main motor that holds the sensor, the clutch, the turning motor and the clamp.</summary>
[Scenario(37, Version = 1)]
sealed class ForgeManualBoard() : TemplateBoard(Backdrops.Workshop(), Templates.MetalForge, [Kind.Lamp, Kind.Motor, Kind.Lamp, Kind.Motor, Kind.Piston]);
