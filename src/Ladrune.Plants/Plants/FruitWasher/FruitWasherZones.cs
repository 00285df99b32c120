/*
 * Holds tag strings; Fruta matches a zone's Tag against five of them to switch washing, the sensor
 * input and its fall into the crate.
 */
namespace Ladrune.Plants.FruitWasher;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class FruitWasherZones
{
    public const string Activador1 = "Activador1";
    public const string Fase1 = "Fase1";
    public const string Fase2 = "Fase2";
    public const string Fase3 = "Fase3";
    public const string ObjetoHijo = "ObjetoHijo";
    public const string Orange = "orange";
    public const string Tomato = "tomato";
}
