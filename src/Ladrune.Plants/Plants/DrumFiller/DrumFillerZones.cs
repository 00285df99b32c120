namespace Ladrune.Plants.DrumFiller;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class DrumFillerZones
{
    public const string Filler = "Activador1";
    public const string Sealer = "Activador2";
    public const string Fase1 = "Fase1";
    public const string Fase2 = "Fase2";
    public const string Tambo = "tambo";
}
