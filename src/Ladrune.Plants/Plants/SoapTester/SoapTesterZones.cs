namespace Ladrune.Plants.SoapTester;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class SoapTesterZones
{
    public const string Fase1 = "Fase1";
    public const string Fase2 = "Fase2";
    public const string Fase3 = "Fase3";
    public const string Jabon = "jabon";

    /// <summary>The sensors, first to last.</summary>
    public static readonly string[] Fases = [Fase1, Fase2, Fase3];
}
