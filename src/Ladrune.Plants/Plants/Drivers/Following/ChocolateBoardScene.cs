using Ladrune.Plants.ChocolateMixer;
using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>The chocolate mixer: power, mixer, heater and the lamp that says the chocolate is ready.</summary>
[Scenario(45, Version = 1)]
sealed class ChocolateBoardScene : ChocolateMixerTab
{
    public ChocolateBoardScene() => Attach(new CoilFollower([Follow, Follow, Follow, Follow], Animators(Parts)));
}
