using System.Runtime.CompilerServices;
using Ladrune.Ladder.Cells;

namespace Ladrune.Plc;

/// <summary>
/// The pass that follows the rungs in every tick: it carries each coil's result to the contacts of its tag and to the
/// outputs. Of several coils with one tag the last decides, unless a latch holds the tag on.
/// </summary>
sealed class CoilStage(worldoutlet runtime)
{
    /// <summary>Bit k - 1 is set if a coil had number k in the last pass.</summary>
    ulong driven;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Lectura()
    {
        var before = driven;
        driven = 0;
        foreach (var coil in runtime.Casilla11)
        {
            var ns = coil.NS;
            if (ns == 0)
                continue;
            driven |= Bit(ns);
            if (ns < ContactCodes.FirstTimerDone)
                Output(coil, ns);
            else if (ns < ContactCodes.FirstCounterDone)
                Timer(coil, ns);
            else if (!coil.casillaA11 || !coil.ConAct)
                runtime.Broadcast(ns, coil.casillaA11);
        }
        for (var ns = 1; ns <= ContactCodes.LastCoil; ns++)
        {
            // A coil can vanish under a running program, when another is loaded or a box takes its place.
            if ((before & ~driven & Bit(ns)) != 0)
                Withdraw(ns);
            if (ns <= worldoutlet.Outputs && ((before | driven) & Bit(ns)) != 0)
                runtime.Signal_NS(ns, runtime.Act(ns) == ns);
        }
    }

    static ulong Bit(int ns) => 1UL << ns - 1;

    static int TimingCode(int ns) => ContactCodes.Timing(ns - ContactCodes.FirstTimerDone);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Output(Casilla11 coil, int ns)
    {
        var (latched, unlatched) = (false, false);
        foreach (var other in runtime.Casilla11)
        {
            if ((other.Latchs || other.Unlatch) && other.NS == ns)
                (latched, unlatched) = (latched || other.Latchs, unlatched || other.Unlatch);
        }
        if (coil.casillaA11 && unlatched)
            coil.Latchs = false;
        if (coil.casillaA11 || !latched)
            runtime.Broadcast(ns, coil.casillaA11);
    }

    /// <summary>A coil that is still on while its timer starts afresh leaves the done bit as it is.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Timer(Casilla11 coil, int ns)
    {
        if (coil.casillaA11 && coil.TonAct)
            return;
        runtime.Broadcast(ns, coil.casillaA11);
        runtime.Broadcast(TimingCode(ns), coil.casillaA11 ? coil.TOFAct : coil.TonAct);
    }

    void Withdraw(int ns)
    {
        runtime.Broadcast(ns, false);
        if (ns is >= ContactCodes.FirstTimerDone and < ContactCodes.FirstCounterDone)
            runtime.Broadcast(TimingCode(ns), false);
    }
}
