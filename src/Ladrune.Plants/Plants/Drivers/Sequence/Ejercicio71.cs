namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>
/// The meat packer: system and main belt, the knife, the guillotine's belt, then each stroke of the guillotine, down while
/// its coil is on and up when it goes off, packs a tray. Three trays win.
/// </summary>
sealed class Ejercicio71 : SequenceDriver
{
    const int MotorGuillotinaDoble = 5;

    public Ejercicio71(Animator[] parts) : base(coils: 5, parts) => Table(
        FollowChange(1, 10),
        FollowChange(2, 20),
        Row(3, () => At(20), () => Sense(30)),
        Row(3, () => On(3) && At(30), () => Then(3, 40, Release)),
        Row(4, () => At(40), () => Sense(50)),
        Row(4, () => On(4) && At(50), () => Then(4, 60)),
        Row(5, () => At(60), () => Sense(70)),
        Row(5, () => At(70), () => Sense(80)),
        Row(5, () => On(5), () => Then(MotorGuillotinaDoble, 90, Release)),
        Row(5, () => At(90), () => Sense(100)),
        Row(5, () => Off(5) && At(100), () =>
        {
            Stop(MotorGuillotinaDoble);
            Go(10);
            Count();
        }));

    public override Goal Goal => Goal.Cycles(3);
}
