namespace Ladrune.Plants.TileDecorator;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class TileDecoratorZones
{
    public const string Activador1 = "Activador1";
    public const string Activador2 = "Activador2";
    public const string Activador3 = "Activador3";
    public const string Azulejo = "azulejo";
    public const string Fase1 = "Fase1";
    public const string Fase2 = "Fase2";
    public const string Fase3 = "Fase3";
    public const string Fase4 = "Fase4";
    public const string Trigger = "Trigger";

    /// <summary>The brushes, first to last.</summary>
    public static readonly string[] Activadores = [Activador1, Activador2, Activador3];

    /// <summary>The sensors before the brushes, first to last.</summary>
    public static readonly string[] Fases = [Fase1, Fase2, Fase3];
}
