/*
 * Holds the strings that the scene puts on its zones, bottles and caps and that their scripts
 * compare on contact, so both sides must use these constants.
 */
namespace Ladrune.Plants.TabletPackaging;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class TabletPackagingZones
{
    public const string Activador1 = "Activador1";
    public const string Activador2 = "Activador2";
    public const string Activador3 = "Activador3";
    public const string Fase1 = "Fase1";
    public const string Fase2 = "Fase2";
    public const string Fase3 = "Fase3";
    public const string Fase4 = "Fase4";
    public const string ObjetoHijo = "ObjetoHijo";
}
