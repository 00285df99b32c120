using System.Globalization;

namespace Ladrune.Plants.ClimateRooms;

/// <summary>
/// A room whose climate the program reads back as analog words. Each frame it first hands over every value as the frame
/// found it, and then lets the effects act, whether or not a program runs. A stop empties it; the effects' clocks go on
/// as they were, so a second's change still falls a second after the last.
/// </summary>
abstract class ClimateRoom(params (string Word, Measure Measure)[] readings) : Plant
{
    /// <summary>A value as the room's displays show it: whole, with at least two digits.</summary>
    public static string Shown(Measure measure) => measure.Value.ToString("00", CultureInfo.InvariantCulture);

    protected override void Reiniciar() => Empty();

    protected override void Update()
    {
        foreach (var (word, measure) in readings)
            Memory.ModificarMemoria(word, measure.Value);
        foreach (var (_, measure) in readings)
            measure.Step(Delta);
    }

    protected void Empty()
    {
        foreach (var (_, measure) in readings)
            measure.Value = 0;
    }
}
