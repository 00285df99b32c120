namespace Ladrune.Plants.FerrisWheel;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class FerrisWheelZones
{
    /// <summary>The tag of the zone over the platform.</summary>
    public const string Platform = "Fase1";
}
