namespace Ladrune.Plants.Escalators;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class EscalatorsZones
{
    /// <summary>A passenger, whom the plant makes as it runs.</summary>
    [Unmet]
    public const string Pasajero = "pasajero";
}
