using Ladrune.Plants.FeedServer;
using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>
/// The chicken feeder: the system, then its mode, lift, auger, two gates and water valve, which go on once started until
/// the machine stops. The lift's way down has its own coil, after its way up.
/// </summary>
[Scenario(77, Version = 1)]
sealed class ChickenFeederBoardScene : FeederTab
{
    public ChickenFeederBoardScene() : base(sensor: false) =>
        Judge(parts => new CoilFollower([Follow, Latch, Latch, Latch, Latch, Latch, Latch, Latch, Latch, Latch], parts));
}
