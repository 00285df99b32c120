/*
 * Holds the zone tags that the plant's movers compare on entry: Activador3, 2, 1 and 9 give places
 * 1 to 4, while Activador4 and 5 pause the climb.
 */
namespace Ladrune.Plants.BoxStore;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class BoxStoreZones
{
    public const string Activador1 = "Activador1";
    public const string Activador2 = "Activador2";
    public const string Activador3 = "Activador3";
    public const string Activador4 = "Activador4";
    public const string Activador5 = "Activador5";
    public const string Activador9 = "Activador9";
    public const string Caja = "caja";
    public const string Trigger = "Trigger";
}
