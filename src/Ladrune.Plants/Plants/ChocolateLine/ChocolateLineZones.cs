namespace Ladrune.Plants.ChocolateLine;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class ChocolateLineZones
{
    public const string Activador1 = "Activador1";
    public const string Activador2 = "Activador2";
    public const string Fase2 = "Fase2";
    public const string Fase3 = "Fase3";
}
