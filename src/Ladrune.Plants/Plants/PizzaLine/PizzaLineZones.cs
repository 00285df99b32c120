namespace Ladrune.Plants.PizzaLine;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class PizzaLineZones
{
    public const string Press = "Activador1";
    public const string Tomato = "Activador2";
    public const string Activador3 = "Activador3";
    public const string Pesto = "Activador4";
    public const string Fase1 = "Fase1";
    public const string Fase2 = "Fase2";
    public const string Fase3 = "Fase3";
    public const string Fase4 = "Fase4";
    public const string Fase5 = "Fase5";
    public const string Pizza = "pizza";

    /// <summary>The sensors along the belt, first to last.</summary>
    public static readonly string[] Fases = [Fase1, Fase2, Fase3, Fase4, Fase5];
}
