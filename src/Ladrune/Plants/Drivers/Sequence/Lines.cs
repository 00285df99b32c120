namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>
/// The watermelon peeler: system and automatic lamp, the clamp closes, the fruit turns, the peeler goes forward, down,
/// back and up, and the clamp opens. Two peeled fruits win.
/// </summary>
sealed class Ejercicio48 : SequenceDriver
{
    public Ejercicio48(Animator[] parts) : base(coils: 9, parts) => Table(
        Follow(1, 10),
        Row(2, () => On(2) && At(10), () => Then(2, 20)),
        Row(3, () => At(20), () => Sense(30)),
        Row(3, () => At(30), () => Sense(40)),
        Row(3, () => On(3) && At(40), () => Then(3, 50, Blip)),
        Row(5, () => At(50), () => Sense(60)),
        Row(5, () => On(5) && At(60), () => Then(5, 70)),
        Row(6, () => On(6) && At(70), () => Then(6, 80, Press)),
        Row(8, () => At(80), () => Sense(90)),
        Row(8, () => On(8) && At(90), () => Then(8, 100, Blip)),
        Row(7, () => On(7) && At(100), () => Then(7, 110, Blip)),
        Row(9, () => On(9) && At(110), () => Then(9, 120, Blip)),
        Row(4, () => On(4) && At(120), () =>
        {
            Then(4, 10);
            Count();
        }));

    protected override bool Won => Secuencia2 == 2;
}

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

    protected override bool Won => Secuencia2 == 3;
}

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

    /// <summary>The fish sliced.</summary>
    public int Secuencia3 { get; private set; }

    protected override bool Won => Secuencia3 == 2;

    /// <summary>It goes by the labels of the first eight rungs' coils.</summary>
    protected override int BoundRungs => LabelledRungs;

    protected override void StoppedStep()
    {
        base.StoppedStep();
        Secuencia3 = 0;
    }
}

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

    protected override bool Won => Secuencia2 == 2;
}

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

    protected override bool Won => Secuencia2 == 3;
}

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

    protected override bool Won => Secuencia2 == 3;
}

/// <summary>The cutter: system and belt, then each cut, down and up, of a length of thirty. It stops at the ordered amount.</summary>
sealed class Ejercicio74 : SequenceDriver
{
    const int Sistema = 1;

    public Ejercicio74(Animator[] parts) : base(coils: 4, parts) => Table(
        Follow(1, 10),
        Row(2, () => At(10), () => Sense(20)),
        Row(2, () => On(2) && At(20), () => Then(2, 30)),
        Row(3, () => At(30), () => Sense(40)),
        Row(3, () => On(3) && Longitud == 30, () => Then(3, 50, Blip)),
        Row(4, () => On(4) && At(50), () =>
        {
            Start(4);
            Blip();
            Go(10);
            Count();
        }),
        Row(4, () => Secuencia2 == Cantidad, () => Stop(Sistema)));

    /// <summary>The length of each piece.</summary>
    public int Longitud { get; init; } = 30;

    /// <summary>The pieces ordered.</summary>
    public int Cantidad { get; init; } = 3;

    protected override bool Won => Secuencia2 == Cantidad;
}
