namespace Ladrune.Plants.Forklift;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class ForkliftZones
{
    public const string Place = "Activador1";
    /// <summary>The tag of the mast's end stops.</summary>
    public const string MastEnd = "Corte";
    /// <summary>The tag of the rail's end stops.</summary>
    public const string RailEnd = "Trigger";
}
