namespace Ladrune.Plants.MeatCutter;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class MeatCutterZones
{
    /// <summary>The tag of the zone at the cutter that the strip's front reaches.</summary>
    public const string Tope = "Activador1";
    /// <summary>The tag of the packer's working zone.</summary>
    public const string Empaque = "Activador2";
    public const string Carne = "carne";
    public const string Fase2 = "Fase2";
}
