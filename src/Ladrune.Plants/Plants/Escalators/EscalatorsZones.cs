namespace Ladrune.Plants.Escalators;

/// <summary>The tags of this plant's marked parts.</summary>
[ZoneNames]
static class EscalatorsZones
{
    /// <summary>A passenger, whom the plant makes as it runs.</summary>
    [Unmet]
    public const string Pasajero = "pasajero";
}
