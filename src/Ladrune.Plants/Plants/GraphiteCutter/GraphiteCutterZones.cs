namespace Ladrune.Plants.GraphiteCutter;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class GraphiteCutterZones
{
    public const string Activador1 = "Activador1";
    public const string Activador2 = "Activador2";
    public const string Fase1 = "Fase1";
    public const string Grafito = "grafito";
}
