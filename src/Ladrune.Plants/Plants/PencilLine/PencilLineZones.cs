/*
 * Holds the tags that PencilLineScene puts on its zones and Lapices compares on entering and
 * leaving, so both sides have to use these constants.
 */
namespace Ladrune.Plants.PencilLine;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class PencilLineZones
{
    public const string Activador1 = "Activador1";
    public const string Cutter = "Activador2";
    public const string Activador3 = "Activador3";
    public const string Activador4 = "Activador4";
    public const string Piston = "Activador5";
    public const string Fase1 = "Fase1";
    public const string Fase2 = "Fase2";
    public const string Madera = "madera";
}
