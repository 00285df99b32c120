namespace Ladrune.Plants.WeldingArms;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class WeldingArmsZones
{
    public const string Fase1 = "Fase1";
}
