using Ladrune.Plants.Drivers.Following;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>The leak detector in manual mode: system, the lid's two moves and the vacuum valve.</summary>
[Scenario(56, Version = 2)]
sealed class LeakManualBoard() : TemplateBoard(Backdrops.Workshop(), Templates.LeakDetector, [Kind.Lamp, Kind.Piston, Kind.Piston, Kind.Lamp]);
