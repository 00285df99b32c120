namespace Ladrune.Plants.BottlingBelt;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class BottlingBeltZones
{
    public const string Fase1 = "Fase1";
    public const string Gota = "gota";
}
