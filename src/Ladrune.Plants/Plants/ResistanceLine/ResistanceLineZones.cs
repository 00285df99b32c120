/*
 * Holds two sets of tags: focos103 turns the Fase tags into station inputs, and the Activador tags
 * into permission to heat, cut or strike.
 */
namespace Ladrune.Plants.ResistanceLine;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class ResistanceLineZones
{
    public const string Calentador = "Activador1";
    public const string Cortadora = "Activador4";
    public const string Martillo = "Activador5";
    public const string Fase1 = "Fase1";
    public const string Fase2 = "Fase2";
    public const string Fase3 = "Fase3";
    public const string Fase4 = "Fase4";
    public const string Fase5 = "Fase5";
}
