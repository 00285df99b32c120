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

    protected override bool Won => Secuencia2 == 3;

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

    protected override bool Won => Secuencia2 == 5;

    protected override void BeforeBinding() => Stopwatch.Step(Elapsed);
}

/// <summary>
/// The bank-note counter: its motor counts notes until one kind reaches a full bundle, then it stops and presses the
/// sensor. The bell rings for one to two seconds, the bundle is taken away, and the job is done.
/// </summary>
sealed class Ejercicio28 : SequenceDriver
{
    /// <summary>The notes of one kind in a bundle.</summary>
    public const int Bundle = 300;

    const int MotorContador = 1;
    const int TimbreElectrico = 2;

    public Ejercicio28(Animator[] parts) : base(coils: 2, parts) => Table(
        Row(1, () => Counting && Acc == 0, () =>
        {
            Press();
            Go(10);
        }),
        Row(1, () => Counting && On(1) && At(10), () =>
        {
            Start(MotorContador);
            Go(20);
            Release();
        }),
        Row(1, () => Counting && On(1) && At(20), () =>
        {
            Stopwatch.Step(Elapsed);
            Go(30);
        }),
        Row(1, () => Counting && On(1) && At(30) && Acc <= 1, () => Note(() => BilletesPequeños++)),
        Row(1, () => Counting && On(1) && At(30) && Acc >= 1, () => Note(() => BilletesGrandes++)),
        Row(1, () => Counting && ((On(1) && BilletesGrandes == Bundle) || BilletesPequeños == Bundle), () =>
        {
            Stop(MotorContador);
            Go(40);
            Press();
        }),
        Row(1, () => Counting && On(1), () =>
        {
            Start(MotorContador);
            Release();
        }),
        Row(2, () => On(2) && At(40), () => Then(TimbreElectrico, 50)),

        // The bell's seconds run while it rings.
        Row(2, () => At(50), () => Stopwatch.Step(Elapsed)),
        Row(2, () => Off(2) && At(50) && Acc is 1 or 2, () =>
        {
            Stop(TimbreElectrico);
            Stopwatch.Reset();
            Go(40);

            // The full bundle is taken away.
            (BilletesPequeños, BilletesGrandes) = (0, 0);
        }),
        Row(2, () => At(40) && BilletesPequeños == 0 && BilletesGrandes == 0, () =>
        {
            Stop(TimbreElectrico);
            Go(60);
        }));

    public int BilletesPequeños { get; private set; }

    public int BilletesGrandes { get; private set; }

    protected override bool Won => At(60);

    /// <summary>Until a bundle is full. Then the motor stays stopped and the sensor pressed, whatever the first coil does.</summary>
    bool Counting => Secuencia < 40;

    protected override void StoppedStep()
    {
        base.StoppedStep();
        (BilletesPequeños, BilletesGrandes) = (0, 0);
    }

    void Note(Action add)
    {
        Press();
        Stopwatch.Reset();
        add();
        Go(20);
        Release();
    }
}

/// <summary>The sack machine: system, thread motor and roller. At the tenth second of each minute the roller's sack is done.</summary>
sealed class Ejercicio29 : SequenceDriver
{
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
        Row(3, () => Acc == 10, () =>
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

    protected override bool Won => Secuencia2 == 3;
}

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

    protected override bool Won => At(60);

    public void AbrirPuerta() => Puerta = 1;

    public void CerrarPuerta() => Puerta = 0;

    protected override void StoppedStep()
    {
        base.StoppedStep();
        Puerta = 0;
    }
}

/// <summary>The security booth: its door's solenoid lock, which is all it asks for.</summary>
sealed class Ejercicio33 : SequenceDriver
{
    public Ejercicio33(Animator[] parts) : base(coils: 1, parts) => Table(Follow(1, 10));

    protected override bool Won => At(10);
}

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

    protected override bool Won => Secuencia2 == 4;
}
