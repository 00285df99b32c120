/*
 * Links the scene, which puts these strings on nodes and zones, to the pieces that compare them.
 */
namespace Ladrune.Plants.MeltingMachine;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class MeltingMachineZones
{
    /// <summary>
    /// MeatPackingZones gives the same string to a tray's floor, so use each plant's own class.
    /// </summary>
    public const string Belt = "Activador1";
    public const string Activador2 = "Activador2";
    public const string Pour = "Activador6";
    public const string Fase1 = "Fase1";
    public const string Fase2 = "Fase2";
    public const string Fase5 = "Fase5";
    public const string Fase6 = "Fase6";
    public const string LimDer = "lim_der";
    public const string LimIzq = "lim_izq";
    public const string Trigger = "Trigger";
}
