namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>
/// The bank-note counter: its motor counts notes until one kind reaches a full bundle, then it stops and presses the
/// sensor. The bell rings for one to two seconds, the bundle is taken away, and the job is done.
/// </summary>
sealed class Ejercicio28 : SequenceDriver
{
    /// <summary>The notes of one kind in a bundle.</summary>
    public const int Bundle = 300;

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
        Row(2, () => On(2) && At(40), () => Then(TimbreElectrico, 50)),

        // The bell's seconds run while it rings.
        Row(2, () => At(50), () => Stopwatch.Step(Elapsed)),
        Row(2, () => Off(2) && At(50) && Acc is 1 or 2, () =>
        {
            Stop(TimbreElectrico);
            Stopwatch.Reset();
            Go(40);

            // The full bundle is taken away.
            (BilletesPequeños, BilletesGrandes) = (0, 0);
        }),
        Row(2, () => At(40) && BilletesPequeños == 0 && BilletesGrandes == 0, () =>
        {
            Stop(TimbreElectrico);
            Go(60);
        }));

    public int BilletesPequeños { get; private set; }

    public int BilletesGrandes { get; private set; }

    protected override bool Won => At(60);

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
