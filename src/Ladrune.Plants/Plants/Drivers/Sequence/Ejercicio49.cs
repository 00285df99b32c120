namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>
/// The chocolate moulding line: system and automatic lamp, the belt brings a mould and stops, the dispenser opens and shuts
/// itself three seconds later once its coil is off, the belt goes on, the table vibrates and the mould pusher goes out and
/// back. Three moulds win.
/// </summary>
sealed class Ejercicio49 : SequenceDriver
{
    /// <summary>The seconds that the dispenser pours, each mould timed from its own opening.</summary>
    public const int Dose = 3;

    const int CintaTransportadora = 3;
    const int DosificadoraAbrir = 4;

    public Ejercicio49(Animator[] parts) : base(coils: 8, parts) => Table(
        FollowChange(1, 10),
        Row(2, () => On(2) && At(10), () => Then(2, 20)),
        Row(3, () => On(3) && At(20), () => Then(CintaTransportadora, 30)),
        Row(3, () => At(30), () => Sense(40)),
        Row(3, () => On(3) && At(40), () =>
        {
            Stop(CintaTransportadora);
            Go(50);
        }),
        Row(4, () => On(4) && At(50), () =>
        {
            Then(DosificadoraAbrir, 60);
            Stopwatch.Clear();
            Stopwatch.stopwatchActive = true;
        }),
        Row(4, () => true, () => Stopwatch.HeldStep(Elapsed)),
        Row(4, () => Off(4) && At(60) && Acc == Dose, () =>
        {
            Stop(DosificadoraAbrir);
            Go(70);
            Stopwatch.stopwatchActive = false;
        }),
        Row(5, () => On(5) && At(70), () =>
        {
            Then(5, 80);
            Start(CintaTransportadora);
        }),
        Row(6, () => At(80), () => Sense(90)),
        Row(6, () => At(90), () => Sense(100)),
        Row(6, () => On(6) && At(100), () => Then(6, 120)),
        Row(7, () => On(7) && At(120), () => Then(7, 130, Release)),
        Row(7, () => At(130), () => Sense(140)),
        Row(8, () => On(8) && At(140), () =>
        {
            Then(8, 20);
            Count();
        }));

    public override Goal Goal => Goal.Cycles(3);
}
