/*
 * Names the zone tags that Focos_99 matches by exact string when a hanger enters or leaves a zone.
 */
namespace Ladrune.Plants.BulbAssembly;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class BulbAssemblyZones
{
    public const string Activador1 = "Activador1";
    /// <summary>
    /// For Activador2 to Activador4 the last digit less one is an index, so the ending matters:
    /// Activador3 gives 2, showing part 2, restoring pin 1 and hiding pin 2.
    /// </summary>
    public const string Activador2 = "Activador2";
    public const string Activador3 = "Activador3";
    public const string Activador4 = "Activador4";
    public const string Activador5 = "Activador5";
    public const string Activador6 = "Activador6";
    public const string Fase1 = "Fase1";
    public const string Fase2 = "Fase2";
    public const string Fase3 = "Fase3";
    public const string Fase4 = "Fase4";
    public const string Fase5 = "Fase5";
    public const string Fase6 = "Fase6";
    public const string Foco = "foco";
    /// <summary>
    /// Entering this zone destroys the hanger one second later.
    /// </summary>
    public const string Trigger = "Trigger";

    /// <summary>The rods, first to last.</summary>
    public static readonly string[] Activadores = [Activador1, Activador2, Activador3, Activador4, Activador5, Activador6];
}
