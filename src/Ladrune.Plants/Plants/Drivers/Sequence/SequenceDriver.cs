namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>One row of a machine's table: if the condition holds, the actions. Coil 0 is no coil: the row always runs.</summary>
readonly record struct Rule(int Coil, Func<bool> When, Action Then);

/// <summary>
/// A machine that runs a numbered sequence against the program's coils. At every step it binds its coils, runs its table
/// from top to bottom, skipping the rows of a coil that has no rung, then tests for the win and for a missing coil. Each
/// row sees what the rows above it set in the same step, so several steps of the sequence can pass at once.
/// </summary>
/// <param name="coils">It seeks coils 1 to this.</param>
/// <param name="parts">Part k is the one that coil k works, and the rows name it by k.</param>
abstract class SequenceDriver(int coils, params Animator[] parts) : Driver(coils, parts)
{
    /// <summary>What each coil was at the step before, for the rows that act only on a change.</summary>
    readonly bool[] wasOn = new bool[coils];

    Rule[] rules = [];

    /// <summary>The goal met, unless the machine wins in some other way.</summary>
    protected virtual bool Won => Goal.IsMet(this);

    /// <summary>How many rungs the binding reads; machines that go by the labels of their coils read the first eight.</summary>
    protected virtual int BoundRungs => Plc.IPlantLink.MaxRungs;

    /// <summary>The rows, in the order that they run.</summary>
    protected void Table(params Rule[] rows) => rules = rows;

    /// <summary>
    /// A machine whose job is done stands from then on: its table no longer runs, so nothing counts on, and every part
    /// stays stopped whatever the coils do.
    /// </summary>
    protected virtual bool Finished => false;

    /// <summary>What runs before the binding, such as a stopwatch that times the whole run.</summary>
    protected virtual void BeforeBinding()
    {
    }

    protected override void RunningStep()
    {
        BeforeBinding();
        Bind(BoundRungs);
        foreach (var rule in rules)
        {
            if (Finished)
                break;
            if ((rule.Coil == 0 || IsBound(rule.Coil)) && rule.When())
                rule.Then();
        }
        if (Finished)
        {
            foreach (var part in Parts)
                Parar(part);
        }
        for (var k = 1; k <= wasOn.Length; k++)
            wasOn[k - 1] = On(k);
        WinIf(Won);
        LoseIfUnbound();
    }

    protected override void StoppedStep() => Array.Fill(wasOn, false);

    protected static Rule Row(int coil, Func<bool> when, Action then) => new(coil, when, then);

    /// <summary>The part works while the coil is on; the sequence is at the step meanwhile, and held while it is off.</summary>
    protected Rule Follow(int coil, int step, Action? whenOff = null) => Row(coil, () => true, () =>
    {
        Follow(coil, Parts[coil - 1], step);
        if (Off(coil))
            whenOff?.Invoke();
    });

    /// <summary>
    /// As <see cref="Follow(int, int, Action?)"/>, but the step is written only when the coil changes, so that the
    /// sequence can go on past it while the coil stays on. A coil that is on at the first step has changed.
    /// </summary>
    protected Rule FollowChange(int coil, int step, Action? whenOff = null) => Row(coil, () => true, () =>
    {
        var changed = On(coil) != wasOn[coil - 1];
        var held = Secuencia;
        Follow(coil, Parts[coil - 1], step);
        if (!changed)
            Secuencia = held;
        if (Off(coil))
            whenOff?.Invoke();
    });

    protected bool At(int step) => Secuencia == step;

    protected void Go(int step) => Secuencia = step;

    /// <summary>One more machine cycle.</summary>
    protected void Count() => Secuencia2++;

    /// <summary>A row's usual end: the part starts, the sequence moves on, and the sensor may follow.</summary>
    protected void Then(int part, int step, Action? sensor = null)
    {
        Start(part);
        Go(step);
        sensor?.Invoke();
    }

    /// <summary>The machine answers on its sensor and moves on.</summary>
    protected void Sense(int step)
    {
        Press();
        Go(step);
    }

    /// <summary>Lets the sensor go and presses it again, as a new piece arrives.</summary>
    protected static void Blip()
    {
        Release();
        Press();
    }

    protected void Start(int part) => Iniciar(Parts[part - 1]);

    protected void Stop(int part) => Parar(Parts[part - 1]);
}
