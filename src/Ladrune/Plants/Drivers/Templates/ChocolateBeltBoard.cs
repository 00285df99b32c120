using Ladrune.Plants.Drivers.Following;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>The chocolate belt: system, automatic lamp, belt, the dispenser both ways, vibrator and the mould pusher both ways.</summary>
[Scenario(48, Version = 2)]
sealed class ChocolateBeltBoard() : TemplateBoard(
    Backdrops.Workshop(), Templates.ChocolateBelt, [Kind.Lamp, Kind.Lamp, Kind.Motor, Kind.Piston, Kind.Piston, Kind.Motor, Kind.Piston, Kind.Piston]);
