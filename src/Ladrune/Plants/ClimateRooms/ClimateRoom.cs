using System.Globalization;

namespace Ladrune.Plants.ClimateRooms;

/// <summary>
/// A room whose climate the program reads back as analog words. Each frame it first hands over every value as the frame
/// found it, and then lets the effects act. A run and a stop each start it empty, with every effect's count at 0.
/// </summary>
abstract class ClimateRoom(params (string Word, Measure Measure)[] readings) : Plant
{
    /// <summary>A value as the room's displays show it: whole, with at least two digits.</summary>
    public static string Shown(Measure measure) => measure.Value.ToString("00", CultureInfo.InvariantCulture);

    protected override void Comenzar() => Empty();

    protected override void Reiniciar() => Empty();

    protected override void Update()
    {
        foreach (var (word, measure) in readings)
            Memory.ModificarMemoria(word, measure.Value);
        foreach (var (_, measure) in readings)
            measure.Step(Delta);
    }

    void Empty()
    {
        foreach (var (_, measure) in readings)
            measure.Restart(0);
    }
}
