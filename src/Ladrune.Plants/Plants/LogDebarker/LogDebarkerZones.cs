namespace Ladrune.Plants.LogDebarker;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class LogDebarkerZones
{
    public const string Corteza = "corteza";
    public const string Fase1 = "Fase1";
    public const string Fase2 = "Fase2";
    public const string Carriage = "Trigger";
    public const string Tronco = "tronco";
}
