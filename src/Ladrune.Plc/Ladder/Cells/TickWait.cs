using System.Runtime.CompilerServices;
using Ladrune.Plc;

namespace Ladrune.Ladder.Cells;

/// <summary>Waits of up to two seconds, counted in ticks of the controller. Several may be under way at once.</summary>
sealed class TickWait
{
    // Bit n is set while a wait ends n ticks from now.
    ulong due;

    public bool IsPending => due != 0;

    /// <summary>A wait of no time ends with the tick that started it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Start(double seconds) => due |= 1UL << (int)Math.Round(seconds / worldoutlet.TickSeconds);

    public void Cancel() => due = 0;

    /// <summary>Asked once, at the end of every tick.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool FallsDue()
    {
        var ends = (due & 1) == 1;
        due >>= 1;
        return ends;
    }
}
