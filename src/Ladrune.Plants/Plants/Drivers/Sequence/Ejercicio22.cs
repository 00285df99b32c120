namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>
/// The fuel dispenser: while its coil is on the pump pours one litre a second. It counts a sale when the coil goes off with
/// the chosen litres poured, and wins at the third.
/// </summary>
sealed class Ejercicio22 : SequenceDriver
{
    /// <summary>The most that a sale can be: the stopwatch's seconds go round once a minute.</summary>
    public const int MostLitres = 59;

    const int BombaSuministro = 1;

    /// <summary>Whether the coil was on at the step before.</summary>
    bool pumping;

    public Ejercicio22(Animator[] parts) : base(coils: 1, parts) => Table(
        Row(1, () => On(1), () =>
        {
            Start(BombaSuministro);
            Go(10);
            Press();
        }),
        Row(1, () => Off(1), () => Stop(BombaSuministro)),
        Row(1, () => On(1), () => Start(BombaSuministro)),
        Row(1, () => Off(1) && At(10) && Acc == LitrosASuministrar, () =>
        {
            Stop(BombaSuministro);
            Go(0);
            Count();
            Stopwatch.Reset();
        }));

    public int LitrosASuministrar { get; private set; } = 5;

    public override Goal Goal => Goal.Cycles(3);

    public void PulsadorUnidades() => Litres(LitrosASuministrar + 1);

    public void RestarUnidades() => Litres(LitrosASuministrar - 1);

    public void PulsadorDecenas() => Litres(LitrosASuministrar + 10);

    public void RestarDecenas() => Litres(LitrosASuministrar - 10);

    public void ReiniciarUnidades() => Litres(0);

    /// <summary>
    /// Times the pour. The coil is seen a step after it changes, so the step that finds it off adds the time up to then too:
    /// a timer of whole seconds then never reads a second short.
    /// </summary>
    protected override void BeforeBinding()
    {
        Stopwatch.stopwatchActive = true;
        if (On(1) || pumping)
            Stopwatch.HeldStep(Elapsed);
        pumping = On(1);
    }

    /// <summary>The chosen litres stay as they were.</summary>
    protected override void StoppedStep()
    {
        base.StoppedStep();
        pumping = false;
    }

    void Litres(int litres) => LitrosASuministrar = Math.Clamp(litres, 0, MostLitres);
}
