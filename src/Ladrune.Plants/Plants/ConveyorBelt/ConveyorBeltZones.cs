/*
 * The scene puts these tags on its nodes, and cajas46 switches on them as a box enters or leaves,
 * which needs compile-time constants.
 */
namespace Ladrune.Plants.ConveyorBelt;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class ConveyorBeltZones
{
    public const string Activador1 = "Activador1";
    public const string Activador2 = "Activador2";
    public const string Caja = "caja";
    public const string Fase1 = "Fase1";
    public const string Fase2 = "Fase2";
    public const string Fase6 = "Fase6";
    public const string LimDer = "lim_der";
    public const string LimInf = "lim_inf";
    public const string LimIzq = "lim_izq";
    public const string LimSup = "lim_sup";
    /// <summary>
    /// Entering it hangs a box on the hook; leaving it lets the box fall.
    /// </summary>
    public const string Grip = "Trigger";
}
