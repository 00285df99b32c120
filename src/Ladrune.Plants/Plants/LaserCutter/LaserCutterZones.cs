/*
 * Holds the tags that link the scene's zones to the plants' zone handlers, which compare them as
 * strings, so both sides must take them from here.
 */
namespace Ladrune.Plants.LaserCutter;

/// <summary>The tags that this plant's zones answer to.</summary>
[ZoneNames]
static class LaserCutterZones
{
    public const string Grip = "Activador1";
    public const string Activador2 = "Activador2";
    public const string Nozzle = "Activador3";
    public const string Activador8 = "Activador8";
    public const string RightEnd = "lim_der";
    public const string LowerEnd = "lim_inf";
    public const string LeftEnd = "lim_izq";
    public const string UpperEnd = "lim_sup";
    public const string Placa = "placa";
}
