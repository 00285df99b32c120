namespace Ladrune.Plants.TravelingCrane;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class TravelingCraneZones
{
    public const string Activador8 = "Activador8";
    public const string Caja = "caja";
    public const string Crate = "ObjetoHijo";
    public const string Grip = "Trigger";
}
