using Ladrune.Plants.ScreenPrinter;
using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>The screen printer: power and indicator, the turning table and the four strokes of its head.</summary>
[Scenario(88, Version = 1)]
sealed class ScreenPrinterBoardScene : PrinterTab
{
    public ScreenPrinterBoardScene() => Judge(parts => new CoilFollower([Follow, Follow, Stroke, Stroke, Stroke, Stroke, Stroke], parts));
}
