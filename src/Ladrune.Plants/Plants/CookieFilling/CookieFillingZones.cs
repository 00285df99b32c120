/*
 * Names the tags by which the scene marks its nodes and the behaviours tell what they have met.
 */
namespace Ladrune.Plants.CookieFilling;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class CookieFillingZones
{
    public const string Activador1 = "Activador1";
    public const string Press = "Activador2";
    public const string Activador4 = "Activador4";
    public const string Fase1 = "Fase1";
    public const string Fase2 = "Fase2";
    public const string Fase3 = "Fase3";
    public const string LimDer = "lim_der";
    public const string LimIzq = "lim_izq";
    /// <summary>
    /// Shared by loose, carried and stored cookies; agarre56 tells them apart by galletas56.
    /// </summary>
    public const string ObjetoHijo = "ObjetoHijo";
}
