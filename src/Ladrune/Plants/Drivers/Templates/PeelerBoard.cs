using Ladrune.Plants.Drivers.Following;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>The watermelon peeler: system, automatic lamp, the clamp, the turning motor and the peeler's four moves.</summary>
[Scenario(47, Version = 2)]
sealed class PeelerBoard() : TemplateBoard(
    Backdrops.Workshop(), Templates.WatermelonPeeler, [Kind.Lamp, Kind.Lamp, Kind.Piston, Kind.Piston, Kind.Motor, Kind.Piston, Kind.Piston, Kind.Piston, Kind.Piston]);
