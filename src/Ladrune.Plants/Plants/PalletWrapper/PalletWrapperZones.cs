namespace Ladrune.Plants.PalletWrapper;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class PalletWrapperZones
{
    public const string LowerEnd = "Fase1";
    public const string UpperEnd = "Fase2";
}
