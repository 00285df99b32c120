using Ladrune.Plants.Drivers.Following;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>The tablet counter: system, belt and the stopper.</summary>
[Scenario(74, Version = 1)]
sealed class TabletCounterBoard() : TemplateBoard(Backdrops.Workshop(), Templates.TabletCounter, [Kind.Lamp, Kind.Motor, Kind.Piston]);
