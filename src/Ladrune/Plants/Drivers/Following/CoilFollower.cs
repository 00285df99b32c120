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

/// <summary>The rule of one coil: what its part does while the coil is on, and while it is off.</summary>
readonly record struct CoilRule(Act On, Act Off)
{
    public static readonly CoilRule Follow = new(Act.Start, Act.Stop);

    /// <summary>A stroke that holds the sensor while it is worked.</summary>
    public static readonly CoilRule Stroke = new(Act.Start | Act.Press, Act.Stop | Act.Release);

    /// <summary>A part that, once started, goes on until the machine stops.</summary>
    public static readonly CoilRule Latch = new(Act.Start, Act.None);
}

/// <summary>
/// A machine whose parts each follow one coil: coil k, "O:0.(k - 1)", works part k. It judges one whole cycle: every coil
/// on at least once, then every coil off together. A program that lacks one of the coils loses.
/// </summary>
sealed class CoilFollower(CoilRule[] rules, Animator[] parts) : Driver(rules.Length, parts)
{
    readonly bool[] worked = new bool[rules.Length];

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
        }
        Judge();
    }

    /// <summary>Counts the cycle and wins on the first. It looks at every step, so it allocates nothing.</summary>
    void Judge()
    {
        var (all, resting) = (true, true);
        for (var k = 1; k <= rules.Length; k++)
        {
            worked[k - 1] |= On(k);
            all &= worked[k - 1];
            resting &= Off(k);
        }
        if (Secuencia2 == 0 && all && resting)
            Secuencia2 = 1;
        WinIf(Secuencia2 == 1);
    }

    protected override void StoppedStep() => Array.Fill(worked, false);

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
