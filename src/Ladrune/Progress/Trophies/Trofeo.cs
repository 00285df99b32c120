/*
 * Defines the fixed set of trophies, from which the showcase, loading and random unlocking all
 * work. Changing a trofeoNombre also changes its key, so flags already stored under the old one
 * would no longer be found.
 */
namespace Ladrune.Progress.Trophies;

/// <summary>A trophy to collect.</summary>
/// <param name="trofeoNombre">Names its picture and its stored flag.</param>
sealed record Trofeo(string trofeoNombre, Text Title)
{
    /// <summary>In the order of the showcase.</summary>
    public static IReadOnlyList<Trofeo> All { get; } =
    [
        new("helmet", ("Casco", "Hard hat")),
        new("wrench", ("Llave", "Wrench")),
        new("bolt", ("Rayo", "Bolt")),
        new("bulb", ("Bombilla", "Light bulb")),
        new("gear", ("Engranaje", "Gear")),
        new("stopwatch", ("Cronómetro", "Stopwatch")),
        new("valve", ("Válvula", "Valve")),
        new("beacon", ("Baliza", "Beacon")),
        new("motor", "Motor"),
        new("controller", ("Controlador", "Controller")),
        new("arm", ("Brazo robot", "Robot arm")),
        new("cup", ("Copa", "Cup")),
    ];

    public string trofeoSprite => $"art/trophies/{trofeoNombre}.svg";

    /// <summary>
    /// "helmet" gives "Trofeo_helmet", used for both the device preference and the account's value.
    /// </summary>
    public string Key => "Trofeo_" + trofeoNombre;
}
