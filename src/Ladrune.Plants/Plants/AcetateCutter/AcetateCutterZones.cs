namespace Ladrune.Plants.AcetateCutter;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class AcetateCutterZones
{
    public const string Fase1 = "Fase1";
    public const string Plastico = "plastico";
}
