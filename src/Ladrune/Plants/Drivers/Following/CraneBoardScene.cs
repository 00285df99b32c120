using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>The travelling crane: the system, four hoists timed to their travel, and the six travel drives.</summary>
[Scenario(27, Version = 2)]
sealed class CraneBoardScene() : BoardScene(
    Backdrops.Workshop(), Lamp(Follow), Motor(Hoist(Slow)), Motor(Hoist(Fast)), Motor(Hoist(Slow)), Motor(Hoist(Fast)),
    Motor(Follow), Motor(Follow), Motor(Follow), Motor(Follow), Motor(Follow), Motor(Follow))
{
    /// <summary>The seconds that a slow hoist takes to its end.</summary>
    public const double Slow = 20;

    /// <summary>The seconds that a fast hoist takes to its end.</summary>
    public const double Fast = 12;

    static CoilRule Hoist(double seconds) => Follow with { Travel = seconds };
}
