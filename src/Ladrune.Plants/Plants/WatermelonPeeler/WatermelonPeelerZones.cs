/*
 * Shared tags for the scene, which puts them on nodes, and for brazo48, which compares the limit
 * tags to stop a carriage.
 */
namespace Ladrune.Plants.WatermelonPeeler;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class WatermelonPeelerZones
{
    public const string Activador1 = "Activador1";
    public const string Activador2 = "Activador2";
    public const string Cut = "Activador3";
    public const string Fase1 = "Fase1";
    public const string LimInf = "lim_inf";
    public const string LimSup = "lim_sup";
    public const string Sandia = "sandia";
}
