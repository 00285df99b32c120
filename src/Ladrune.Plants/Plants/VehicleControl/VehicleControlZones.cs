namespace Ladrune.Plants.VehicleControl;

/// <summary>The tags of this plant's marked parts.</summary>
[ZoneNames]
static class VehicleControlZones
{
    /// <summary>The car in the third place, which a search finds.</summary>
    [Unmet]
    public const string Lugar3 = "lugar3";
}
