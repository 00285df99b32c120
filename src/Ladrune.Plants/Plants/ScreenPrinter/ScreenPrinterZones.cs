namespace Ladrune.Plants.ScreenPrinter;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class ScreenPrinterZones
{
    public const string Activador1 = "Activador1";
    public const string Activador2 = "Activador2";
    public const string Activador3 = "Activador3";
    public const string Activador4 = "Activador4";
    public const string Activador5 = "Activador5";
    public const string Activador6 = "Activador6";
    public const string Activador8 = "Activador8";
    public const string Activador9 = "Activador9";
    public const string Camiseta = "camiseta";
    /// <summary>The tag of the zone that its contact enters at home, where a shirt is loaded.</summary>
    public const string Home = "Fase1";
    public const string Fase2 = "Fase2";
    public const string Fase3 = "Fase3";
    public const string Fase4 = "Fase4";
    public const string Fase5 = "Fase5";
    public const string Fase6 = "Fase6";

    /// <summary>The stations' screens, first to last.</summary>
    public static readonly string[] Activadores = [Activador1, Activador2, Activador3, Activador4, Activador5, Activador6];

    /// <summary>The stops of the carousel's cam, in the order that it meets them.</summary>
    public static readonly string[] Stops = [Home, Fase2, Fase3, Fase4, Fase5, Fase6, Activador9, Activador8];
}
