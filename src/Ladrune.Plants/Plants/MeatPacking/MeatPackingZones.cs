/*
 * Holds the strings that the scene puts on zones and the pieces compare.
 */
namespace Ladrune.Plants.MeatPacking;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class MeatPackingZones
{
    /// <summary>
    /// Sits inside each tray, not on the stage's ground.
    /// </summary>
    public const string Floor = "Activador1";
    public const string Drop = "Activador2";
    public const string Activador3 = "Activador3";
    public const string Fase1 = "Fase1";
    public const string Fase2 = "Fase2";
    public const string ObjetoHijo = "ObjetoHijo";
    public const string Plato = "plato";
}
