namespace Ladrune.Plants.Drivers;

/// <summary>A driver's stopwatch. It moves only when a rule steps it, and its hand goes round once a minute.</summary>
sealed class DriverStopwatch
{
    double currentTime;

    public bool stopwatchActive { get; set; }

    /// <summary>The time since it was last cleared.</summary>
    public double Seconds => currentTime;

    /// <summary>The whole seconds, from 0 to 59.</summary>
    public int Acc => (int)Math.Round(currentTime, 3, MidpointRounding.AwayFromZero) % 60;

    /// <summary>Starts it, and adds the time.</summary>
    public void Step(double seconds)
    {
        stopwatchActive = true;
        currentTime += seconds;
    }

    /// <summary>Adds the time only if it has been started.</summary>
    public void HeldStep(double seconds)
    {
        if (stopwatchActive)
            currentTime += seconds;
    }

    /// <summary>Back to 0, started or not as it was.</summary>
    public void Clear() => currentTime = 0;

    public void Reset() => (currentTime, stopwatchActive) = (0, false);
}
