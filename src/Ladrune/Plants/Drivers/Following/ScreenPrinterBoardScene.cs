using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>The screen printer: power and indicator, the turning table and the four strokes of its head.</summary>
[Scenario(88, Version = 1)]
sealed class ScreenPrinterBoardScene() : BoardScene(
    new Part(88, "room"), Lamp(Follow), Lamp(Follow), Motor(Stroke), Piston(Stroke), Piston(Stroke), Piston(Stroke),
    Piston(Stroke));
