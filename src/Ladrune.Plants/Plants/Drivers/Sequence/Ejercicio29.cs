namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>The sack machine: system, thread motor and roller. At the tenth second of each minute the roller's sack is done.</summary>
sealed class Ejercicio29 : SequenceDriver
{
    /// <summary>The second of each minute at which the roller's sacks are done.</summary>
    public const int Finish = 10;

    const int MotorRodillo = 3;

    public Ejercicio29(Animator[] parts) : base(coils: 3, parts) => Table(
        Follow(1, 10),
        Row(2, () => true, () => Stopwatch.Step(Elapsed)),
        Row(2, () => Acc == 0, () =>
        {
            Press();
            Go(20);
        }),
        Follow(2, 30, whenOff: Release),
        Row(3, () => On(3) && At(30), () =>
        {
            Start(MotorRodillo);
            Go(40);
        }),
        Row(3, () => Acc == Finish, () =>
        {
            Press();
            Go(50);
        }),
        Row(3, () => On(3) && At(50), () =>
        {
            Stop(MotorRodillo);
            Go(30);
            Count();
        }));

    public override int Lap => Finish;

    public override Goal Goal => Goal.Cycles(3);
}
