namespace Ladrune.Plants.Garage;

/// <summary>The tags of this plant's marked parts.</summary>
[ZoneNames]
static class GarageZones
{
    /// <summary>The lamp of the open door's limit, which a search finds.</summary>
    [Unmet]
    public const string OpenLamp = "open-lamp";

    /// <summary>The lamp of the shut door's limit, which a search finds.</summary>
    [Unmet]
    public const string ClosedLamp = "closed-lamp";
}
