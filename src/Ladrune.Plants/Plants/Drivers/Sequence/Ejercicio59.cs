namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>
/// The lint washer: system and belt, then pump, brushes, rinse and dryer in turn. The dryer's stopwatch keeps running, and
/// each time it reads fifteen seconds a garment is done. Two win.
/// </summary>
sealed class Ejercicio59 : SequenceDriver
{
    /// <summary>The dryer's seconds.</summary>
    public const int Dry = 15;

    public Ejercicio59(Animator[] parts) : base(coils: 6, parts) => Table(
        Follow(1, 10),
        Row(2, () => At(10), () => Sense(20)),
        Follow(2, 30),
        Row(3, () => At(30), () => Sense(40)),
        Row(3, () => On(3) && At(40), () => Then(3, 50)),
        Row(4, () => At(50), () => Sense(60)),
        Row(4, () => On(4) && At(60), () => Then(4, 70)),
        Row(5, () => At(70), () => Sense(80)),
        Row(5, () => On(5) && At(80), () => Then(5, 90)),
        Row(6, () => At(90), () => Sense(100)),
        Row(6, () => On(6) && At(100), () => Then(6, 120)),
        Row(6, () => At(120), () =>
        {
            Sense(130);
            Stopwatch.stopwatchActive = true;
        }),
        Row(6, () => true, () => Stopwatch.HeldStep(Elapsed)),
        Row(6, () => Acc == Dry, () =>
        {
            Release();
            Go(10);
            Count();
        }));

    public override Goal Goal => Goal.Cycles(2);
}
