using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>The graphite pencil cutter: system, automatic mode, press belt, cage roller and exit belt.</summary>
[Scenario(79, Version = 1)]
sealed class PencilCutterBoardScene() : BoardScene(
    Backdrops.Workshop(), Lamp(Follow), Lamp(Follow), Motor(Follow), Motor(Follow), Motor(Follow));
