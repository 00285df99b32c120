/*
 * Holds the tags of the test room's zones and pieces as constants, so that every use shares one
 * spelling.
 */
namespace Ladrune.Plants.CondomTester;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class CondomTesterZones
{
    /// <summary>
    /// The only constant here whose text differs from its name.
    /// </summary>
    public const string Dispenser = "Activador1";
    public const string Activador2 = "Activador2";
    public const string Activador3 = "Activador3";
    public const string Enrollado = "Enrollado";
    public const string Fase1 = "Fase1";
    public const string Fase2 = "Fase2";
    public const string Fase3 = "Fase3";
    public const string Fase4 = "Fase4";
    public const string Fase5 = "Fase5";
    public const string Fase6 = "Fase6";
    public const string Trigger = "Trigger";
    public const string Tubo = "Tubo";
}
