namespace Ladrune.Plants.TwinLifts;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class TwinLiftsZones
{
    public const string LowerZone = "lim_inf";
    public const string UpperZone = "lim_sup";
}
