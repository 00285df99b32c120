namespace Ladrune.Plants.CanFiller;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class CanFillerZones
{
    public const string Fill = "Activador2";
    public const string Activador3 = "Activador3";
    public const string Activador4 = "Activador4";
    public const string Activador7 = "Activador7";
    public const string Activador8 = "Activador8";
    public const string Banda3 = "Banda3";
    public const string Bolsa = "Bolsa";
    /// <summary>The tag of the diverting face; a can it touches leaves belt 3 for the arm's bin.</summary>
    public const string Desvio = "Desvio";
    public const string Fase1 = "Fase1";
    public const string Fase2 = "Fase2";
    public const string Fase3 = "Fase3";
    public const string Fase4 = "Fase4";
    public const string Fase5 = "Fase5";
    public const string Fase6 = "Fase6";
    public const string Lata = "lata";
    public const string Trigger = "Trigger";
}
