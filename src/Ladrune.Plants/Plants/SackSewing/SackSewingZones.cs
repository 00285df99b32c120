/*
 * Names the tags that link the zones to their readers: saco_29 acts on Grip, Seam and Trigger, and
 * the sensors look for Saco.
 */
namespace Ladrune.Plants.SackSewing;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class SackSewingZones
{
    public const string Grip = "Activador1";
    public const string Seam = "Activador2";
    public const string Activador3 = "Activador3";
    public const string Fase1 = "Fase1";
    public const string Fase2 = "Fase2";
    public const string Saco = "saco";
    public const string Trigger = "Trigger";
}
