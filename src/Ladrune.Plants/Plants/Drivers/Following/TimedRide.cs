namespace Ladrune.Plants.Drivers.Following;

/// <summary>
/// The Ferris wheel's ride: its motor runs from the first coil and only the second, the brake, stops it, and only in the
/// sixth second that the first has been on. Brought to rest there with the first coil off, the ride is won.
/// </summary>
sealed class TimedRide(Animator motor) : Driver(coils: 2, motor)
{
    /// <summary>The drive time from which the brake holds, and for a second after.</summary>
    public const double BrakeFrom = 5;

    /// <summary>A timer started by the same scan as the drive is seen a step late, so it may end this much early.</summary>
    const double Lag = 0.1;

    public bool IsTurning { get; private set; }

    public override bool Steps => false;

    /// <summary>The stopwatch times the drive.</summary>
    bool CanBrake => Stopwatch.Seconds >= BrakeFrom - Lag && Stopwatch.Seconds < BrakeFrom + 1;

    protected override void RunningStep()
    {
        Bind();
        LoseIfUnbound();
        if (On(1))
        {
            Stopwatch.Step(Elapsed);
            Drive();
        }
        if (On(2))
        {
            Drive();
            if (CanBrake)
                Brake();
        }
        WinIf(Off(1) && On(2) && CanBrake);
    }

    protected override void StoppedStep() => IsTurning = false;

    void Drive()
    {
        Iniciar(Parts[0]);
        IsTurning = true;
    }

    void Brake()
    {
        Parar(Parts[0]);
        IsTurning = false;
    }
}
