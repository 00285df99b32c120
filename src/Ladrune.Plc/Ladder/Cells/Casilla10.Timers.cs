using System.Runtime.CompilerServices;
using Ladrune.Plc;

namespace Ladrune.Ladder.Cells;

sealed partial class Casilla10
{
    /// <summary>How long a TON's bits outlast its rung.</summary>
    const double HoldSeconds = 0.5;

    readonly TickWait desbloquearDn = new();
    bool stopwatchActive;

    /// <summary>A TOF's rung has been true since the run began.</summary>
    bool Activ;

    /// <summary>A TON or RTO is timing.</summary>
    public bool TAct { get; private set; }

    /// <summary>False while a TOF holds its output on.</summary>
    public bool CTOFDetect { get; private set; } = true;

    TimerClock Clock => field ??= new(Preset, Acc);

    public void StarStopwatch() => stopwatchActive = true;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void RunTimer()
    {
        if (elemento == CasillaElemento.TOF)
            RunOffDelay();
        else if (Powered)
            RunOnDelay();
        else if (elemento == CasillaElemento.RTO)
            (TAct, stopwatchActive, Output, CTDetect) = (false, false, false, true);
        else
            ReleaseOnDelay();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void RunOnDelay()
    {
        desbloquearDn.Cancel();
        var done = Clock.IsUp;
        if (!done && stopwatchActive)
            Clock.Advance(worldoutlet.TickSeconds);
        (Output, CTDetect, TAct, stopwatchActive) = (done, done, !done, !done);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void ReleaseOnDelay()
    {
        if (!desbloquearDn.IsPending && (Output || TAct))
            desbloquearDn.Start(HoldSeconds);
        stopwatchActive = false;
        Clock.Set(0);
    }

    /// <summary>The output is off while the rung is true, and on only during the delay that follows.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void RunOffDelay()
    {
        var delaying = !Powered && Activ && !Clock.IsUp;
        (Output, CTOFDetect) = (delaying, !delaying);
        if (delaying)
            Clock.Advance(worldoutlet.TickSeconds);
        if (!Powered)
            return;
        Activ = !Clock.IsUp;
        Clock.Set(0);
    }

    void ResetTimer()
    {
        desbloquearDn.Cancel();
        (TAct, Activ, CTOFDetect, stopwatchActive) = (false, false, true, false);
        Clock.Set(0);
    }
}
