namespace Ladrune.Plants.Shredder;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class ShredderZones
{
    public const string Banda = "Banda";
    public const string Basura = "basura";
    public const string Fase1 = "Fase1";
    public const string Juguete = "juguete";
    public const string Trigger = "Trigger";
}
