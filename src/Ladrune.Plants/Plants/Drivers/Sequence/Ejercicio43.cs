namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>
/// The bottle reject line: system, automatic mode and belt, then the sensor calls twice for the pusher to go forward and
/// once for it to come back. Four rejected bottles win.
/// </summary>
sealed class Ejercicio43 : SequenceDriver
{
    public Ejercicio43(Animator[] parts) : base(coils: 5, parts) => Table(
        Follow(1, 10),
        Follow(2, 20),
        Follow(3, 30),
        Row(4, () => At(30), () => Sense(40)),
        Row(4, () => At(40), () => Sense(50)),
        Row(4, () => On(4) && At(50), () => Then(4, 60, Release)),
        Row(5, () => At(60), () => Sense(70)),
        Row(5, () => On(5) && At(70), () =>
        {
            Then(5, 10, Release);
            Count();
        }));

    public override Goal Goal => Goal.Cycles(4);
}
