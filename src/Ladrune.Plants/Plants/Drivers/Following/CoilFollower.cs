namespace Ladrune.Plants.Drivers.Following;

/// <summary>What a coil-following driver does at a step, for one state of a coil.</summary>
[Flags]
enum Act
{
    None = 0,
    Start = 1,
    Stop = 2,
    Press = 4,
    Release = 8,
}

/// <summary>
/// The rule of one coil: what its part does while the coil is on, and while it is off. A hoist with a travel reaches its
/// end that many seconds after its coil comes on; there it closes the sensor, and its coil must go off in the second
/// before that end, or at it.
/// </summary>
readonly record struct CoilRule(Act On, Act Off, double Travel = 0)
{
    public static readonly CoilRule Follow = new(Act.Start, Act.Stop);

    /// <summary>A stroke that holds the sensor while it is worked.</summary>
    public static readonly CoilRule Stroke = new(Act.Start | Act.Press, Act.Stop | Act.Release);

    /// <summary>A part that, once started, goes on until the machine stops.</summary>
    public static readonly CoilRule Latch = new(Act.Start, Act.None);
}

/// <summary>
/// A machine whose parts each follow one coil: coil k, "O:0.(k - 1)", works part k. It judges one whole cycle: every coil
/// on at least once (a hoist: one trip stopped in its window), then every coil off together. A program that lacks one of
/// the coils loses.
/// </summary>
sealed class CoilFollower(CoilRule[] rules, Animator[] parts) : Driver(rules.Length, parts)
{
    /// <summary>The window that a hoist's coil has to go off in, before the end of its travel.</summary>
    public const double Window = 1;

    /// <summary>A coil that goes off by a timer or at the switch is seen a step late, so either end of the window gives this much.</summary>
    const double Lag = 0.2;

    readonly bool[] worked = new bool[rules.Length];
    readonly bool[] wasOn = new bool[rules.Length];

    /// <summary>The seconds of each hoist's present trip, timed afresh at every start.</summary>
    readonly double[] trip = new double[rules.Length];

    public override Goal Goal => Goal.Cycles(1);

    public override bool Steps => false;

    protected override void RunningStep()
    {
        Bind();
        LoseIfUnbound();
        for (var k = 1; k <= rules.Length; k++)
        {
            if (On(k))
                Do(k, rules[k - 1].On);
            else if (Off(k))
                Do(k, rules[k - 1].Off);
            if (rules[k - 1].Travel > 0)
                Travel(k, rules[k - 1].Travel);
            wasOn[k - 1] = On(k);
        }
        Judge();
    }

    /// <summary>Counts the cycle and wins on the first. It looks at every step, so it allocates nothing.</summary>
    void Judge()
    {
        var (all, resting) = (true, true);
        for (var k = 1; k <= rules.Length; k++)
        {
            worked[k - 1] |= On(k) && rules[k - 1].Travel == 0;
            all &= worked[k - 1];
            resting &= Off(k);
        }
        if (Secuencia2 == 0 && all && resting)
            Secuencia2 = 1;
        WinIf(Goal.IsMet(this));
    }

    protected override void StoppedStep()
    {
        Array.Fill(worked, false);
        Array.Fill(wasOn, false);
        Array.Fill(trip, 0);

        // At rest no part holds its switch.
        Release();
    }

    /// <summary>Times hoist k's trip, closes the switch at its end and counts the trip if its coil went off in the window.</summary>
    void Travel(int k, double seconds)
    {
        if (On(k))
        {
            if (!wasOn[k - 1])
            {
                // The hook leaves the switch as it sets off.
                trip[k - 1] = 0;
                Release();
            }
            var before = trip[k - 1];
            trip[k - 1] += Elapsed;
            if (before < seconds && trip[k - 1] >= seconds)
                Press();
        }
        else if (wasOn[k - 1])
        {
            var time = trip[k - 1];
            worked[k - 1] |= time >= seconds - Window - Lag && time <= seconds + Lag;
        }
    }

    void Do(int k, Act act)
    {
        if (act.HasFlag(Act.Start))
            Iniciar(Parts[k - 1]);
        if (act.HasFlag(Act.Stop))
            Parar(Parts[k - 1]);
        if (act.HasFlag(Act.Press))
            Press();
        if (act.HasFlag(Act.Release))
            Release();
    }
}
