namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>
/// The bread packer: system and heater, the belt brings a loaf, the roller wraps it, the belt stops after three seconds,
/// the guillotine goes down and, three seconds on, up. The first packed loaf fills the order.
/// </summary>
sealed class Ejercicio63 : SequenceDriver
{
    /// <summary>The seconds that the wrapping and the cut each wait.</summary>
    public const int Wait = 3;

    const int Banda = 3;

    public Ejercicio63(Animator[] parts) : base(coils: 6, parts) => Table(
        Follow(1, 10),
        Follow(2, 20),
        Row(3, () => At(20), () => Sense(30)),
        Follow(3, 40),
        Row(4, () => At(40), () => Sense(50)),
        Row(4, () => On(4) && At(50), () => Then(4, 60)),
        Row(4, () => true, () => Stopwatch.Step(Elapsed)),
        Row(4, () => On(4) && Acc == Wait && At(60), () =>
        {
            Stop(Banda);
            Go(70);
        }),
        Row(5, () => On(5) && At(70), () => Then(5, 80, Release)),
        Row(5, () => true, () => Stopwatch2.Step(Elapsed)),
        Row(6, () => On(6) && At(80) && Acc2 == Wait, () => Then(6, 90)),
        Row(6, () => On(6) && At(90), () =>
        {
            Trigger(Parts[Banda - 1], "Iniciar", "Subir");
            Go(40);
            Secuencia2 = 3;
        }));

    public override int Lap => Wait;

    public override Goal Goal => Goal.Cycles(3);
}
