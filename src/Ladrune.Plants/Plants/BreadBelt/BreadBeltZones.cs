namespace Ladrune.Plants.BreadBelt;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class BreadBeltZones
{
    public const string Pan = "pan";
    public const string Trigger = "Trigger";
}
