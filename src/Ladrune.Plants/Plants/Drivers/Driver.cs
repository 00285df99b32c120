using Ladrune.Plc;

namespace Ladrune.Plants.Drivers;

/// <summary>
/// A machine that watches the program's coils instead of the output image, answers through one sensor, and may judge what
/// it sees. Coil k is the one tagged "O:0.(k - 1)". Attach it to its scene, and the plant card shows its panels.
/// </summary>
/// <param name="coils">It seeks coils 1 to this.</param>
/// <param name="parts">Those that answer to "Iniciar" and "Parar". They stand still while the controller is stopped.</param>
abstract class Driver(int coils, params Animator[] parts) : PlantPart
{
    /// <summary>The sensor that a driver presses and releases.</summary>
    public static readonly InputNumber SensorInput = new(4);

    /// <summary>The sequence step while a followed coil is off.</summary>
    public const int Held = 999;

    /// <summary>The rungs that a driver reads when it goes by the labels of their coils.</summary>
    protected const int LabelledRungs = 8;

    const int Unbound = 999;

    /// <summary>The rung of each coil.</summary>
    readonly int[] Numero = [.. Enumerable.Repeat(Unbound, coils)];

    double iaTick;

    /// <summary>How many rungs the last binding read.</summary>
    int readRungs = int.MaxValue;

    public DriverPanel PanelGanador { get; } = new();

    public DriverPanel PanelPerdedor { get; } = new();

    /// <summary>The tags of the coils that the lose panel was shown for, which no rung has.</summary>
    public string Missing { get; private set; } = "";

    /// <summary>The tags of the coils that the lose panel was shown for, whose rungs lie past those that the driver reads.</summary>
    public string Beyond { get; private set; } = "";

    /// <summary>The sequence step.</summary>
    public int Secuencia { get; protected set; }

    /// <summary>The machine cycles finished since the run began.</summary>
    public int Secuencia2 { get; protected set; }

    /// <summary>The whole rounds, for a machine that counts its cycles in rounds.</summary>
    public int Secuencia3 { get; protected set; }

    /// <summary>What wins, for the status line. The drivers whose win is one number also win by it.</summary>
    public virtual Goal Goal => default;

    /// <summary>Whether it goes through a numbered sequence; a machine that only follows its coils stays at step 0.</summary>
    public virtual bool Steps => true;

    /// <summary>Whether it judges in the present mode; a machine that only follows its coils does not.</summary>
    public virtual bool IsJudging => true;

    /// <summary>
    /// For a machine that acts at one second of each minute of its stopwatch, that second; otherwise -1. Its stopwatch
    /// runs from the start of the run, so a coil switched on later waits for the next minute.
    /// </summary>
    public virtual int Lap => -1;

    public DriverStopwatch Stopwatch { get; } = new();

    /// <summary>The machine's parts, in the order of their coils.</summary>
    protected internal Animator[] Parts => parts;

    protected DriverStopwatch Stopwatch2 { get; } = new();

    protected int Acc => Stopwatch.Acc;

    protected int Acc2 => Stopwatch2.Acc;

    /// <summary>The seconds since the last step.</summary>
    protected double Elapsed { get; private set; }

    /// <summary>The least time between two steps.</summary>
    protected virtual double Period => 0.03;

    /// <summary>Sets one trigger of a part and clears its opposite.</summary>
    protected static void Trigger(Animator part, string set, string clear)
    {
        part.SetTrigger(set);
        part.ResetTrigger(clear);
    }

    protected static void Iniciar(Animator part) => Trigger(part, "Iniciar", "Parar");

    protected static void Parar(Animator part) => Trigger(part, "Parar", "Iniciar");

    protected static void Press() => Link.SendSignal(SensorInput, true);

    protected static void Release() => Link.SendSignal(SensorInput, false);

    /// <summary>The rules, from the binding to the win and lose tests.</summary>
    protected abstract void RunningStep();

    /// <summary>What else goes back to rest, besides the parts, the rungs, the counters and the stopwatches.</summary>
    protected virtual void StoppedStep()
    {
    }

    /// <summary>Finds each coil's last rung among the first ones. A coil that is not found keeps the rung it had.</summary>
    protected void Bind(int rungs = IPlantLink.MaxRungs)
    {
        readRungs = rungs;
        for (var rung = 0; rung < Math.Min(rungs, Link.Rungs); rung++)
        {
            if (CoilOf(rung) is var k and > 0 && k <= coils)
                BindTo(k, rung);
        }
    }

    protected void BindTo(int k, int rung) => Numero[k - 1] = rung;

    /// <summary>Loading a shorter program can take a coil's rung away in mid-run.</summary>
    protected bool IsBound(int k) => Numero[k - 1] < Link.Rungs;

    /// <summary>A coil without a rung is neither on nor off, so its rules are skipped.</summary>
    protected bool On(int k) => IsBound(k) && IsEnergised(Numero[k - 1]);

    protected bool Off(int k) => IsBound(k) && !On(k);

    /// <summary>One row of a sequence: at a step, if the condition holds, goes to the next and says so.</summary>
    protected bool Advance(int from, bool when, int to)
    {
        if (Secuencia != from || !when)
            return false;
        Secuencia = to;
        return true;
    }

    /// <summary>The part works while the coil is on. Given a step, the sequence is there meanwhile, else held.</summary>
    protected void Follow(int k, Animator part, int? step = null)
    {
        if (!IsBound(k))
            return;
        if (On(k))
            Iniciar(part);
        else
            Parar(part);
        if (step is not null)
            Secuencia = On(k) ? step.Value : Held;
    }

    protected void WinIf(bool won)
    {
        if (won)
            PanelGanador.Show();
    }

    /// <summary>Shows the lose panel if the program lacks a coil, and says whether it does.</summary>
    /// <param name="needed">The coils, from the first, that it must have; all of them if not given.</param>
    protected bool LoseIfUnbound(int? needed = null)
    {
        var count = needed ?? coils;
        var lacking = false;
        for (var k = 1; k <= count; k++)
            lacking |= !IsBound(k);
        if (lacking && PanelPerdedor.Show())
        {
            var unbound = Enumerable.Range(1, count).Where(k => !IsBound(k)).ToList();
            Missing = Tags(unbound.Where(k => !IsPastReadRungs(k)));
            Beyond = Tags(unbound.Where(IsPastReadRungs));
        }
        return lacking;
    }

    static string Tags(IEnumerable<int> coils) => string.Join(", ", coils.Select(k => new OutputNumber(k - 1)));

    /// <summary>Whether a rung that the binding did not read has coil k.</summary>
    bool IsPastReadRungs(int k)
    {
        for (var rung = readRungs; rung < Link.Rungs; rung++)
        {
            if (CoilOf(rung) == k)
                return true;
        }
        return false;
    }

    protected override void Comenzar()
    {
        iaTick = 0;
        PanelGanador.Rearm();
        PanelPerdedor.Rearm();
    }

    protected override void Reiniciar()
    {
        Array.Fill(Numero, Unbound);
        (Secuencia, Secuencia2, Secuencia3) = (0, 0, 0);
        Stopwatch.Reset();
        Stopwatch2.Reset();
        foreach (var part in parts)
            Parar(part);
        StoppedStep();
    }

    protected sealed override void Update()
    {
        iaTick += Delta;
        if (iaTick < Period)
            return;
        (Elapsed, iaTick) = (iaTick, 0);
        Ejercicios();
    }

    void Ejercicios()
    {
        if (Running)
            RunningStep();
        else
            Reiniciar();
    }

    static IPlantLink Link => PlantScene.Wired;

    /// <summary>The driver's number for the coil of a rung, or 0 if it works no output.</summary>
    static int CoilOf(int rung) => Link.Coil(rung).Output is { } output ? output.Index + 1 : 0;

    /// <inheritdoc cref="IPlantLink.IsEnergised"/>
    static bool IsEnergised(int rung) => Link.IsEnergised(rung);
}
