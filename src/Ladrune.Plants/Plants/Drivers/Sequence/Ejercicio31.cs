namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>
/// The bank vault: the customer is checked, the vault door opens and closes at the clerk's buttons, then the customer's box
/// opens, and closes ten seconds later.
/// </summary>
sealed class Ejercicio31 : SequenceDriver
{
    /// <summary>The seconds that the box stays open.</summary>
    public const int Open = 10;

    public Ejercicio31(Animator[] parts) : base(coils: 5, parts) => Table(
        Row(1, () => On(1), () =>
        {
            Start(1);
            Go(10);
        }),
        Row(2, () => On(2) && At(10) && Puerta == 1, () =>
        {
            Start(2);
            Go(20);
        }),
        Row(3, () => On(3) && At(20) && Puerta == 0, () =>
        {
            Start(3);
            Go(30);
        }),
        Row(4, () => At(30), () =>
        {
            Press();
            Go(40);
        }),
        Row(4, () => On(4) && At(40), () =>
        {
            Start(4);
            Go(50);
            Stopwatch.Reset();
        }),
        Row(0, () => At(50), () => Stopwatch.Step(Elapsed)),
        Row(5, () => On(5) && At(50) && Acc == Open, () =>
        {
            Start(5);
            Go(60);
        }));

    /// <summary>1 once the clerk has let the door open, 0 once they have closed it again.</summary>
    public int Puerta { get; private set; }

    public override Goal Goal => Goal.Step(60);

    public void AbrirPuerta() => Puerta = 1;

    public void CerrarPuerta() => Puerta = 0;

    protected override void StoppedStep()
    {
        base.StoppedStep();
        Puerta = 0;
    }
}
