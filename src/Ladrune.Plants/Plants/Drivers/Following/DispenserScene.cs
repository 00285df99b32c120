using Ladrune.Plants.CandyVending;
using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>The product dispenser: its keypad, the coin return and the screw that pushes the product out.</summary>
[Scenario(89, Version = 2)]
sealed class DispenserScene : DispenserTab
{
    public DispenserScene() => Judge(parts => new CoilFollower([Follow, Follow, Follow], parts));
}
