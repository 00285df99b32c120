namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>
/// The bank-note counter: its motor counts notes until one kind reaches a full bundle, then it stops and presses the
/// sensor. A ring of the bell from one second to under three has the bundle taken away, and the job is done; a shorter or
/// longer one is refused, and the full bundle waits for another.
/// </summary>
sealed class Ejercicio28 : SequenceDriver
{
    /// <summary>The notes of one kind in a bundle.</summary>
    public const int Bundle = 300;

    /// <summary>The whole seconds of a ring that has the bundle taken: 1 or 2.</summary>
    public const int ShortestRing = 1;

    public const int LongestRing = 2;

    const int MotorContador = 1;
    const int TimbreElectrico = 2;

    public Ejercicio28(Animator[] parts) : base(coils: 2, parts) => Table(
        Row(1, () => Counting && Acc == 0, () =>
        {
            Press();
            Go(10);
        }),
        Row(1, () => Counting && On(1) && At(10), () =>
        {
            Start(MotorContador);
            Go(20);
            Release();
        }),
        Row(1, () => Counting && On(1) && At(20), () =>
        {
            Stopwatch.Step(Elapsed);
            Go(30);
        }),
        Row(1, () => Counting && On(1) && At(30) && Acc <= 1, () => Note(() => BilletesPequeños++)),
        Row(1, () => Counting && On(1) && At(30) && Acc >= 1, () => Note(() => BilletesGrandes++)),
        Row(1, () => Counting && ((On(1) && BilletesGrandes == Bundle) || BilletesPequeños == Bundle), () =>
        {
            Stop(MotorContador);
            Go(40);
            Press();
        }),
        Row(1, () => Counting && On(1), () =>
        {
            Start(MotorContador);
            Release();
        }),
        Row(2, () => On(2) && At(40), () =>
        {
            Then(TimbreElectrico, 50);
            Stopwatch.Reset();
        }),

        // The bell's seconds run while it rings, and stop past the longest ring, so that the minute cannot come round.
        Row(2, () => On(2) && At(50) && Acc <= LongestRing, () => Stopwatch.Step(Elapsed)),
        Row(2, () => Off(2) && At(50), () =>
        {
            Stop(TimbreElectrico);
            var heard = Acc is >= ShortestRing and <= LongestRing;
            Stopwatch.Reset();
            Go(40);

            // Heard, the full bundle is taken away.
            if (heard)
                (BilletesPequeños, BilletesGrandes) = (0, 0);
        }),
        Row(2, () => At(40) && BilletesPequeños == 0 && BilletesGrandes == 0, () =>
        {
            Stop(TimbreElectrico);
            Go(60);
        }));

    public int BilletesPequeños { get; private set; }

    public int BilletesGrandes { get; private set; }

    public override Goal Goal => Goal.Step(60);

    /// <summary>Until a bundle is full. Then the motor stays stopped and the sensor pressed, whatever the first coil does.</summary>
    bool Counting => Secuencia < 40;

    protected override void StoppedStep()
    {
        base.StoppedStep();
        (BilletesPequeños, BilletesGrandes) = (0, 0);
    }

    void Note(Action add)
    {
        Press();
        Stopwatch.Reset();
        add();
        Go(20);
        Release();
    }
}
