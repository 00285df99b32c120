namespace Ladrune.Plants.BoxLifter;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class BoxLifterZones
{
    public const string Activador1 = "Activador1";
    public const string Platform = "Activador2";
    public const string Activador3 = "Activador3";
    public const string Caja = "caja";
    public const string Fase1 = "Fase1";
    public const string Fase2 = "Fase2";
}
