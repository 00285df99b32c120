namespace Ladrune.Plants.NailCutter;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class NailCutterZones
{
    public const string ClosedGripper = "Activador1";
}
