/*
 * Names the tags that the scene puts on its zones and cheeses, and that the cheeses' behaviours
 * compare to tell what they have entered or left.
 */
namespace Ladrune.Plants.CheeseTurner;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class CheeseTurnerZones
{
    public const string Activador1 = "Activador1";
    public const string Brush = "Activador2";
    public const string Wrapper = "Activador3";
    public const string Fase1 = "Fase1";
    public const string Fase2 = "Fase2";
    public const string Fase3 = "Fase3";
    public const string Fase4 = "Fase4";
    public const string Queso1 = "queso1";
    public const string Queso2 = "queso2";
}
