namespace Ladrune.Plants.BoxDiverter;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class BoxDiverterZones
{
    public const string Pusher = "Activador1";
    public const string Caja = "caja";
    public const string Fase1 = "Fase1";
    public const string Fase2 = "Fase2";
}
