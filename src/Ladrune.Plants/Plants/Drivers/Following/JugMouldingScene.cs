using Ladrune.Plants.JugBlower;
using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>The water-jug moulding machine: its power, then ten strokes that each hold the sensor.</summary>
[Scenario(86, Version = 1)]
sealed class JugMouldingScene : MouldingTab
{
    public JugMouldingScene() => Judge(parts => new CoilFollower([Follow, .. Enumerable.Repeat(Stroke, 10)], parts));
}
