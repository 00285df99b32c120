namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>
/// The fish slicer: twice the fish is turned and the disc cuts down and up; then the belt takes it to the blade, which
/// goes down and up, and the slicer runs until its coil goes off. Two sliced fish win.
/// </summary>
sealed class Ejercicio57 : SequenceDriver
{
    /// <summary>The disc's cuts before a fish goes on to the slicer.</summary>
    const int Cuts = 2;

    public Ejercicio57(Animator[] parts) : base(coils: 8, parts) => Table(
        FollowChange(1, 10),
        Row(2, () => At(10), () => Sense(20)),
        Row(2, () => On(2) && At(20) && Ciclo == 1, () => Then(2, 30, Release)),
        Row(2, () => At(30), () => Sense(40)),
        Row(3, () => At(40), () => Sense(50)),
        Row(3, () => On(3) && At(50), () => Then(3, 60, Release)),
        Row(4, () => At(60), () => Sense(70)),
        Row(4, () => On(4) && At(70), () =>
        {
            Then(4, 10);
            Count();
        }),
        Row(5, () => Secuencia2 == Cuts, () => Sense(80)),
        Row(5, () => On(5) && At(80), () =>
        {
            Then(5, 90);
            Secuencia2 = 0;
        }),
        Row(6, () => At(90), () => Sense(100)),
        Row(6, () => On(6) && At(100), () => Then(6, 110, Release)),
        Row(7, () => On(7) && At(110), () => Then(7, 120)),
        Row(8, () => At(120), () => Sense(130)),
        Row(8, () => On(8) && At(130), () => Then(8, 140, Release)),
        Row(8, () => Off(8) && At(140), () =>
        {
            Stop(8);
            Go(10);
            Secuencia3++;
        }));

    /// <summary>The turner works on the machine's first cycle setting.</summary>
    public int Ciclo { get; init; } = 1;

    public override Goal Goal => Goal.Rounds(2);

    /// <summary>It goes by the labels of the first eight rungs' coils.</summary>
    protected override int BoundRungs => LabelledRungs;
}
