namespace Ladrune.Plants.VehicleControl;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class VehicleControlZones
{
    /// <summary>The car in the third place, which a search finds.</summary>
    [Unmet]
    public const string Lugar3 = "lugar3";
}
