namespace Ladrune.Plants.GoodsLift;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class GoodsLiftZones
{
    public const string LowerFloor = "Fase1";
    public const string UpperFloor = "Fase2";
    public const string Rider = "ObjetoHijo";
}
