namespace Ladrune.Plants.TollBooth;

/// <summary>The tags of this plant's marked parts.</summary>
[ZoneNames]
static class TollBoothZones
{
    /// <summary>An oncoming car, which the plant makes as it runs.</summary>
    [Unmet]
    public const string Carro = "carro";
}
