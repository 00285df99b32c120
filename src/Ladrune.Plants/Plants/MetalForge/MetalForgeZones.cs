namespace Ladrune.Plants.MetalForge;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class MetalForgeZones
{
    public const string Press = "Trigger";
}
