/*
 * Holds the strings by which zone contacts are told apart, so that the scene and the work pieces
 * compare the same values.
 */
namespace Ladrune.Plants.EggBreaker;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class EggBreakerZones
{
    public const string Activador1 = "Activador1";
    public const string Activador2 = "Activador2";
    public const string Breaker = "Activador3";
    public const string Fase1 = "Fase1";
    public const string Fase2 = "Fase2";
    public const string Huevo = "huevo";
    public const string Yema = "yema";
}
