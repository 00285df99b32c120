namespace Ladrune.Plants;

/// <summary>
/// A dispenser that meters a stock: while its output is on it takes one unit a second, and on every sixth second it
/// drops a piece. Its time and its count carry over pauses and stops; an empty stock gives nothing until it is refilled.
/// </summary>
/// <param name="surtidor">Played in <paramref name="rest"/> while the output is off, and in <paramref name="drop"/> as it drops.</param>
sealed class MeteredDispenser(Animator surtidor, string rest, string drop)
{
    const int Cada = 6;

    /// <summary>Counted in steps, so that a second of dispensing is exactly one, however long the dispenser runs.</summary>
    int tiempoTranscurrido;
    float acumulado;

    /// <summary>One frame's step against a stock that several dispensers may share. True when a piece drops.</summary>
    public bool Step(bool on, ref float cantidad)
    {
        if (!on)
        {
            surtidor.Play(rest);
            return false;
        }
        if (++tiempoTranscurrido >= World.StepsPerSecond)
        {
            tiempoTranscurrido = 0;
            if (cantidad == 0)
                return false;
            cantidad -= 1;
            if (++acumulado >= Cada + 1)
                acumulado = 0;
        }
        if (cantidad <= 0 || acumulado < Cada)
            return false;
        surtidor.Play(drop);
        acumulado = 0;
        return true;
    }
}
