using Ladrune.Plants.FeedServer;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>The chicken feeder: system, automatic lamp, the lift both ways, auger, both gates both ways, water valve.</summary>
[Scenario(77, Version = 2)]
sealed class FeederSequenceBoard : FeederTab
{
    public FeederSequenceBoard() : base(sensor: true) => CoilLamps(Judge(Templates.ChickenFeeder), Lamps);
}
