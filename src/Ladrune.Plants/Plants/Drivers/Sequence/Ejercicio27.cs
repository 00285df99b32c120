namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>The nail machine: system, main motor, and the wire unwinder, whose every run of five seconds makes a nail.</summary>
sealed class Ejercicio27 : SequenceDriver
{
    /// <summary>The seconds that the unwinder runs for one nail.</summary>
    public const int Unwind = 5;

    const int MotorDesenrrollador = 3;

    public Ejercicio27(Animator[] parts) : base(coils: 3, parts) => Table(
        FollowChange(1, 10),
        Row(2, () => At(10), () =>
        {
            Press();
            Go(20);
        }),
        FollowChange(2, 30, whenOff: Release),
        Row(3, () => At(30), () =>
        {
            Press();
            Go(40);
        }),
        Row(3, () => On(3) && At(40), () =>
        {
            Start(MotorDesenrrollador);
            Go(50);

            // Each nail is timed from the start of its own unwinding.
            Stopwatch.Clear();
        }),
        Row(3, () => Off(3) && At(50) && Acc == Unwind, () =>
        {
            Stop(MotorDesenrrollador);
            Go(40);
            Count();
        }));

    public override Goal Goal => Goal.Cycles(5);

    protected override void BeforeBinding() => Stopwatch.Step(Elapsed);
}
