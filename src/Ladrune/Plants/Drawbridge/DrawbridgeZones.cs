namespace Ladrune.Plants.Drawbridge;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class DrawbridgeZones
{
    /// <summary>The boat, which a search finds.</summary>
    [Unmet]
    public const string Barco = "barco";
}
