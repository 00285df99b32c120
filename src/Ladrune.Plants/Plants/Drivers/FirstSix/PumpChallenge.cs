namespace Ladrune.Plants.Drivers.FirstSix;

/// <summary>A pump that must be stopped between the level sensor, at ten seconds, and the rim, at twelve.</summary>
sealed class PumpChallenge() : SemaforoSencillo(coils: 1)
{
    const int AtSensor = 10;
    const int AtRim = 12;
    const int Settled = 14;

    /// <summary>The sequence step once the water has reached the sensor.</summary>
    const int Sensed = 10;

    /// <summary>From 0 to 1, at the rim.</summary>
    public float Level { get; private set; }

    public bool IsPumping { get; private set; }

    public bool IsSpilling => IsPumping && HasOverflowed;

    bool HasOverflowed => Level >= 1;

    protected override void Automatic()
    {
        Pump();
        if (Acc == AtSensor)
            Secuencia = Sensed;
        if (Acc == Settled)
        {
            Stopwatch.stopwatchActive = false;
            WinIf(Off(1) && !HasOverflowed);
        }
        if (Secuencia == Sensed && Off(1))
            Stopwatch.HeldStep(Elapsed);
        if (LoseIfUnbound())
            Stopwatch.Clear();
    }

    protected override void Manual() => Pump();

    protected override void StoppedStep() => Bomb0();

    void Pump()
    {
        IsPumping = On(1);
        if (IsPumping)
        {
            Stopwatch.Step(Elapsed);
            Level = Math.Min(1, Level + (float)Elapsed / AtRim);
        }
        if (Acc == AtSensor)
            Press();
        if (Acc == AtRim && IsPumping)
        {
            // The spill swamps the sensor.
            Release();
            Level = 1;
        }
    }

    void Bomb0()
    {
        Release();
        (Level, IsPumping) = (0, false);
    }
}
