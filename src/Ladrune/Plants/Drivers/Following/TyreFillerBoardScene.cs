using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>The tyre filler: its system lamp, its compressor and the full-tyre lamp.</summary>
[Scenario(23, Version = 1)]
sealed class TyreFillerBoardScene() : BoardScene(new Part(23, "shop"), Lamp(Follow), Motor(Follow), Lamp(Follow));
