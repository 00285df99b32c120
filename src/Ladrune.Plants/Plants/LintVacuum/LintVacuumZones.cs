namespace Ladrune.Plants.LintVacuum;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class LintVacuumZones
{
    public const string Fase1 = "Fase1";
    public const string Fase2 = "Fase2";
    public const string Fase3 = "Fase3";
    public const string RightEnd = "lim_der";
    public const string LeftEnd = "lim_izq";
}
