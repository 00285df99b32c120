namespace Ladrune.Plants.Drawbridge;

/// <summary>The tags of this plant's marked parts.</summary>
[ZoneNames]
static class DrawbridgeZones
{
    /// <summary>The boat, which a search finds.</summary>
    [Unmet]
    public const string Barco = "barco";
}
