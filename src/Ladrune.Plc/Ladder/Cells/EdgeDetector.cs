using System.Runtime.CompilerServices;
using Ladrune.Plc;

namespace Ladrune.Ladder.Cells;

enum EstadoFlanco
{
    /// <summary>Waiting to see the tag off.</summary>
    PasoUno,

    /// <summary>Armed; a rising edge also times its pulse here.</summary>
    PasoDos,

    /// <summary>The tag was seen on; a falling edge times its pulse here.</summary>
    PasoTres,
}

/// <summary>How a column's rising edge differs from the usual one.</summary>
/// <param name="Milliseconds">The length of the pulse.</param>
/// <param name="Unhurried">The pulse is timed from the tick after the edge, and re-arms a tick later.</param>
readonly record struct RisingPulse(int Milliseconds = EdgeDetector.PulseMilliseconds, bool Unhurried = false)
{
    public static RisingPulse OfColumn(int column) => column switch
    {
        1 => new(Milliseconds: 800),
        3 => new(Unhurried: true),
        _ => new(EdgeDetector.PulseMilliseconds),
    };
}

/// <summary>
/// Turns a change of a tag into a pulse. It also runs while its contact has no power, so an edge that comes then is
/// spent. Each step answers the contact's new output, or null to leave it as it is.
/// </summary>
sealed class EdgeDetector(RisingPulse rising)
{
    public const int PulseMilliseconds = 600;

    bool stopwatchActive;
    double currentTime;

    public EstadoFlanco PasoFlanco { get; private set; }

    int Acc => (int)Math.Round(currentTime * 1000);

    public void Reset() => Enter(EstadoFlanco.PasoUno);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool? Rising(bool on, bool powered)
    {
        switch (PasoFlanco)
        {
            case EstadoFlanco.PasoUno when !on:
                Enter(EstadoFlanco.PasoDos);
                return false;
            case EstadoFlanco.PasoDos:
                return TimeRisingPulse(on, powered);
            case EstadoFlanco.PasoTres when !on:
                Enter(EstadoFlanco.PasoUno);
                return null;
            default:
                return null;
        }
    }

    /// <summary>The pulse's time stands still while the tag is on again.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool? Falling(bool on)
    {
        switch (PasoFlanco)
        {
            case EstadoFlanco.PasoUno when !on:
                Enter(EstadoFlanco.PasoDos);
                return false;
            case EstadoFlanco.PasoDos when on:
                Enter(EstadoFlanco.PasoTres);
                return false;
            case EstadoFlanco.PasoTres when !on:
                currentTime += worldoutlet.TickSeconds;
                if (Acc < PulseMilliseconds)
                    return true;
                Enter(EstadoFlanco.PasoUno);
                return false;
            default:
                return null;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool? TimeRisingPulse(bool on, bool powered)
    {
        var counts = stopwatchActive || on && !(rising.Unhurried && powered);
        stopwatchActive |= on;
        if (counts)
            currentTime += worldoutlet.TickSeconds;
        // Without power a held tag spends its edge twice as fast.
        if (on && !powered && !rising.Unhurried)
            currentTime += worldoutlet.TickSeconds;
        if (Acc < rising.Milliseconds)
            return on ? true : null;
        Enter(on || rising.Unhurried ? EstadoFlanco.PasoTres : EstadoFlanco.PasoUno);
        return false;
    }

    void Enter(EstadoFlanco state) => (PasoFlanco, stopwatchActive, currentTime) = (state, false, 0);
}
