using Ladrune.Plc;

namespace Ladrune.Ladder.Cells;

sealed partial class Casilla10
{
    /// <summary>How long a TON's bits outlast its rung.</summary>
    const double HoldSeconds = 0.5;

    readonly TickWait desbloquearDn = new();
    bool stopwatchActive;
    double currentTime;

    /// <summary>A TOF's rung has been true since the run began.</summary>
    bool Activ;

    /// <summary>A TON or RTO is timing.</summary>
    public bool TAct { get; private set; }

    /// <summary>False while a TOF holds its output on.</summary>
    public bool CTOFDetect { get; private set; } = true;

    /// <summary>A timer without a preset never finishes.</summary>
    bool TimeIsUp => Preset.IsNumber && Acc.Number >= Preset.Number;

    public void StarStopwatch() => stopwatchActive = true;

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

    void RunOnDelay()
    {
        desbloquearDn.Cancel();
        var done = TimeIsUp;
        if (!done && stopwatchActive)
            SetTime(currentTime + worldoutlet.TickSeconds);
        (Output, CTDetect, TAct, stopwatchActive) = (done, done, !done, !done);
    }

    void ReleaseOnDelay()
    {
        if (!desbloquearDn.IsPending && (Output || TAct))
            desbloquearDn.Start(HoldSeconds);
        stopwatchActive = false;
        SetTime(0);
    }

    /// <summary>The output is off while the rung is true, and on only during the delay that follows.</summary>
    void RunOffDelay()
    {
        var delaying = !Powered && Activ && !TimeIsUp;
        (Output, CTOFDetect) = (delaying, !delaying);
        if (delaying)
            SetTime(currentTime + worldoutlet.TickSeconds);
        if (!Powered)
            return;
        Activ = !TimeIsUp;
        SetTime(0);
    }

    void ResetTimer()
    {
        desbloquearDn.Cancel();
        (TAct, Activ, CTOFDetect, stopwatchActive) = (false, false, true, false);
        SetTime(0);
    }

    void SetTime(double seconds)
    {
        currentTime = seconds;
        Acc.Number = (float)Math.Floor(Math.Round(seconds, 3));
    }
}
