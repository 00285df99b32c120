using System.Collections.Frozen;
using Ladrune.Plc;

namespace Ladrune.Ladder.Cells;

/// <summary>
/// The numbers by which coils and inputs reach contacts. A contact is on while the code last broadcast for its tag is
/// the tag's own.
/// </summary>
static class ContactCodes
{
    /// <summary>How many timers there are, and how many counters.</summary>
    public const int Boxes = 16;

    public const int Withdrawn = 0;
    public const int FirstOutput = 1;
    public const int FirstTimerDone = 33;
    public const int FirstCounterDone = 49;
    public const int LastCoil = 64;

    /// <summary>What contacts hold while the controller is stopped.</summary>
    public const int Idle = 100;

    /// <summary>The code of a tag that nothing broadcasts.</summary>
    public const int None = 101;

    static readonly FrozenDictionary<string, int> Table = Entries().ToFrozenDictionary(entry => entry.Tag, entry => entry.Code);

    public static int Of(string tag) => Table.GetValueOrDefault(tag, None);

    /// <summary>The timing bits follow the counters' done bits; timer 0's comes last, as 64 is counter 15's.</summary>
    public static int Timing(int timer) => LastCoil + (timer == 0 ? Boxes : timer);

    static IEnumerable<(string Tag, int Code)> Entries()
    {
        for (var n = 0; n < worldoutlet.Outputs; n++)
        {
            var (word, bit) = Math.DivRem(n, BinaryFileMemory.Size);
            yield return ($"O:{word}.{bit}", FirstOutput + n);
            yield return ($"I:{word}.{bit}", InputPanel.FirstCode + n);
        }
        for (var n = 0; n < Boxes; n++)
        {
            yield return ($"T:{n}.DN", FirstTimerDone + n);
            yield return ($"T:{n}.TT", Timing(n));
            yield return ($"C:{n}.DN", FirstCounterDone + n);
        }
    }
}
