namespace Ladrune.Plants.CandyVending;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class CandyVendingZones
{
    public const string Dulce = "dulce";
}
