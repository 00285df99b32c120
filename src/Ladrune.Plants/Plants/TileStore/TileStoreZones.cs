namespace Ladrune.Plants.TileStore;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class TileStoreZones
{
    public const string Azulejo = "azulejo";
    /// <summary>The tag of a tile on a carriage's shelf, which is scenery shown by its lift's level.</summary>
    [Unmet]
    public const string StoredTag = "azulejo_guardado";
    public const string Fase1 = "Fase1";
    public const string Fase2 = "Fase2";
}
