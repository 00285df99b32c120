/*
 * Ties the nodes the scene tags to the parts that react on meeting them; one tag may mark several
 * places.
 */
namespace Ladrune.Plants.CandyPackaging;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class CandyPackagingZones
{
    /// <summary>
    /// Shared by the box gripper's zone and the candy belt's solid; a box counts as gripped only
    /// through the zone.
    /// </summary>
    public const string Activador1 = "Activador1";
    public const string Activador2 = "Activador2";
    /// <summary>A box that a candy touches takes it in.</summary>
    public const string Candy = "Activador3";
    public const string Jaws = "Activador5";
    public const string Activador8 = "Activador8";
    public const string Activador9 = "Activador9";
    public const string Caja = "caja";
    public const string Fase3 = "Fase3";
    public const string Fase6 = "Fase6";
    public const string FarEnd = "lim_der";
    /// <summary>
    /// The hoist and the candy arm both have limits so tagged, which must stand clear of each
    /// other.
    /// </summary>
    public const string LowerEnd = "lim_inf";
    public const string HomeEnd = "lim_izq";
    public const string UpperEnd = "lim_sup";
    public const string Mesa = "Mesa";
    public const string ObjetoHijo = "ObjetoHijo";
    public const string CandyGrip = "Trigger";
}
