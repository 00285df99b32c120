namespace Ladrune.Plants.MaskCutter;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class MaskCutterZones
{
    public const string Needle = "Activador1";
    public const string Cubrebocas = "cubrebocas";
    public const string Fase1 = "Fase1";
    public const string Fase2 = "Fase2";
}
