namespace Ladrune.Plants.CandyLine;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class CandyLineZones
{
    public const string Fase1 = "Fase1";
    public const string Fase2 = "Fase2";
    public const string Fase3 = "Fase3";
    public const string Fase4 = "Fase4";
    public const string Fase5 = "Fase5";
    public const string Fase6 = "Fase6";
    public const string LimDer = "lim_der";
    public const string LimIzq = "lim_izq";

    /// <summary>The dispensers, first to last.</summary>
    public static readonly string[] Fases = [Fase1, Fase2, Fase3, Fase4, Fase5, Fase6];
}
