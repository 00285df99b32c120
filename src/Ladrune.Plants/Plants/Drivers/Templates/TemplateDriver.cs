using Ladrune.Exercises;
using Ladrune.Plc;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>Which of the simulator's modes a machine works in, and how.</summary>
enum Mode
{
    /// <summary>In either mode it runs its sequence and then follows its coils.</summary>
    Either,

    /// <summary>In automatic mode it runs its sequence; in manual mode it follows its coils and lights their lamps.</summary>
    Judged,

    /// <summary>Only in manual mode: it follows its coils and lights their lamps. In automatic mode it stands still.</summary>
    Manual,
}

/// <summary>
/// A machine's rule table: its coils, the rows of its sequence and those that simply follow the coils, and what wins.
/// A machine without a sequence is judged on one whole cycle: every coil of the machine shown on at least once, then
/// all of them off together.
/// </summary>
/// <param name="Coils">The coils that it reads; the program must have every one of them.</param>
/// <param name="Goal">What wins its sequence.</param>
/// <param name="ByLabel">It finds its coils among the first eight rungs only.</param>
/// <param name="StepOnChange">Its followed coils move the sequence only when they change, so it can go on while they hold.</param>
sealed record Template(
    int Coils, Mode Mode, Row[] Sequence, Row[] Follow, Goal Goal = default, bool ByLabel = false,
    bool StepOnChange = false)
{
    public bool HasLamps => Mode != Mode.Either;

    /// <summary>Whether anything in it works the sensor.</summary>
    public bool Senses => Sequence.Concat(Follow).Any(row => ((row.Does | row.DoesOff) & (Does.Press | Does.RePress | Does.Blip)) != 0);
}

/// <summary>
/// A machine driven by a rule table of its coils (see <see cref="Template"/>). Coil k is the last of its first rungs
/// tagged "O:0.(k - 1)".
/// </summary>
/// <param name="judged">How many of the coils, from the first, the machine on show has. A machine without a sequence is judged on them.</param>
sealed class TemplateDriver(Template template, int judged, params Animator[] parts) : Driver(template.Coils, parts)
{
    readonly ManuAuto Seleccion = ManuAuto.Instance;

    /// <summary>For the followed coils of the sequence: whether each was on at the last step.</summary>
    readonly bool[] wasOn = new bool[template.Sequence.Length];

    readonly bool[] worked = new bool[judged];
    readonly bool[] lit = new bool[template.Coils];

    /// <summary>The machine's own cycle button has been pressed. It stays so for as long as the machine is on show.</summary>
    public bool Ciclo { get; private set; }

    /// <summary>The condom roller's vacuum switch has been pressed; it stays so, like the cycle button.</summary>
    public bool PresionVacio { get; private set; }

    /// <summary>The condom roller's suction switch has been pressed.</summary>
    public bool PresionSuccionActivo { get; private set; }

    /// <summary>The first stopwatch's whole seconds, as the rules read them.</summary>
    public int Seconds => Acc;

    public int Seconds2 => Acc2;

    public Template Template => template;

    /// <summary>A machine without a sequence is judged on one whole cycle.</summary>
    public override Goal Goal => template.Sequence.Length > 0 ? template.Goal : Goal.Cycles(1);

    public override bool Steps => template.Sequence.Length > 0;

    public override bool IsJudging => template.Mode switch
    {
        Mode.Either => true,
        Mode.Judged when template.Sequence.Length > 0 => !Seleccion.IsManual,
        _ => Seleccion.IsManual,
    };

    /// <summary>The lamp of coil k: lit while it is on, in the mode in which the coils are followed.</summary>
    public bool IsLit(int k) => lit[k - 1];

    public void IniciarCiclo() => Ciclo = true;

    public void SwitchPresionVacio() => PresionVacio = true;

    public void SwitchPresionSuccion() => PresionSuccionActivo = true;

    protected override void RunningStep()
    {
        if (template.Mode == Mode.Either)
        {
            Sequence();
            FollowPass();
        }
        else if (!Seleccion.IsManual)
        {
            if (template.Mode == Mode.Judged && template.Sequence.Length > 0)
                Sequence();
        }
        else
        {
            Bind();
            for (var k = 1; k <= template.Coils; k++)
            {
                if (IsBound(k))
                    lit[k - 1] = On(k);
            }
            FollowPass();
            if (template.Sequence.Length == 0)
                Judge();
        }
    }

    protected override void StoppedStep()
    {
        Array.Clear(wasOn);
        Array.Clear(worked);
        Array.Clear(lit);

        // At rest nothing holds the sensor.
        Release();
    }

    void Sequence()
    {
        Bind(template.ByLabel ? LabelledRungs : IPlantLink.MaxRungs);
        for (var i = 0; i < template.Sequence.Length; i++)
            Run(template.Sequence[i], i);
        WinIf(template.Goal.IsMet(this));
        LoseIfUnbound();
    }

    void FollowPass()
    {
        Bind(template.ByLabel ? LabelledRungs : IPlantLink.MaxRungs);
        foreach (var row in template.Follow)
            Run(row, index: -1);
    }

    /// <summary>One whole cycle of the machine on show wins.</summary>
    void Judge()
    {
        LoseIfUnbound(judged);
        var (all, resting) = (true, true);
        for (var k = 1; k <= judged; k++)
        {
            worked[k - 1] |= On(k);
            all &= worked[k - 1];
            resting &= Off(k);
        }
        if (Secuencia2 == 0 && all && resting)
            Secuencia2 = 1;
        WinIf(Goal.IsMet(this));
    }

    /// <param name="index">The row's place in the sequence, or -1 in the follow pass.</param>
    void Run(Row row, int index)
    {
        if (!IsBound(row.Coil))
            return;
        var on = On(row.Coil);
        switch (row.Kind)
        {
            case RowKind.Follow:
                if (on)
                    Iniciar(Parts[row.Start - 1]);
                else
                    Parar(Parts[row.Start - 1]);
                Sense(on ? row.Does : row.DoesOff);
                if (index >= 0 && row.To != Row.Stay && (!template.StepOnChange || on != wasOn[index]))
                    Secuencia = on ? row.To : Held;
                if (index >= 0)
                    wasOn[index] = on;
                break;
            case RowKind.Watch:
                Stopwatch.HeldStep(Elapsed);
                break;
            case RowKind.Watch2:
                Stopwatch2.HeldStep(Elapsed);
                break;
            default:
                if ((row.When == When.On && !on) || (row.When == When.Off && on))
                    return;
                if ((row.From != Row.Any && Secuencia != row.From) || row.If?.Invoke(this) == false)
                    return;
                Apply(row);
                break;
        }
    }

    void Apply(Row row)
    {
        if (row.Start > 0)
            Iniciar(Parts[row.Start - 1]);
        if (row.Also > 0)
            Iniciar(Parts[row.Also - 1]);
        if (row.Stop > 0)
            Parar(Parts[row.Stop - 1]);
        Sense(row.Does);
        if (row.To != Row.Stay)
            Secuencia = row.To;
        var does = row.Does;
        if (does.HasFlag(Does.Count))
            Secuencia2++;
        if (does.HasFlag(Does.ClearCount))
            Secuencia2 = 0;
        if (does.HasFlag(Does.CountRound))
            Secuencia3++;
        if (does.HasFlag(Does.ArmAfresh))
            Stopwatch.Clear();
        if (does.HasFlag(Does.Arm) || does.HasFlag(Does.ArmAfresh) || does.HasFlag(Does.Disarm))
            Stopwatch.stopwatchActive = !does.HasFlag(Does.Disarm);
        if (does.HasFlag(Does.Arm2) || does.HasFlag(Does.Disarm2))
            Stopwatch2.stopwatchActive = does.HasFlag(Does.Arm2);
    }

    static void Sense(Does does)
    {
        if (does.HasFlag(Does.RePress))
            Release();
        if (does.HasFlag(Does.Press) || does.HasFlag(Does.RePress) || does.HasFlag(Does.Blip))
            Press();
        if (does.HasFlag(Does.Release) || does.HasFlag(Does.Blip))
            Release();
    }
}
