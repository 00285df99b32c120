/*
 * Gives the scene and its cartons one set of tags: a carton matches the tag of each zone it enters
 * to choose its belt, sensor signal or exit side.
 */
namespace Ladrune.Plants.CartonCollator;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class CartonCollatorZones
{
    public const string LeftMarker = "Activador1";
    public const string RightMarker = "Activador2";
    public const string Caja = "caja";
    public const string Fase1 = "Fase1";
    public const string Fase2 = "Fase2";
    public const string Fase3 = "Fase3";
    public const string LimDer = "lim_der";
    public const string LimInf = "lim_inf";
    public const string LimIzq = "lim_izq";
    public const string Trigger = "Trigger";
}
