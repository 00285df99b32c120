namespace Ladrune.Plants.TilePress;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class TilePressZones
{
    public const string Activador7 = "Activador7";
    public const string Activador8 = "Activador8";
    public const string Azulejo = "azulejo";
    public const string Fase1 = "Fase1";
    public const string Trigger = "Trigger";
}
