namespace Ladrune.Ladder.Editor.Standalone;

/// <summary>
/// A tag picker for a fixed set of labels. It shows what was picked and which label is the target, and writes none.
/// </summary>
abstract class ReducedPicker(IReadOnlyList<LadderLabel> slots)
{
    public const int Slots = 20;

    /// <summary>The current target.</summary>
    public LadderLabel? n { get; private set; }

    /// <summary>The first display text.</summary>
    public string n1 { get; protected set; } = "";

    /// <summary>Makes a slot, counted from 1, the target.</summary>
    public void Cas(int slot) => n = slots[slot - 1];

    /// <summary>The option at the index, or what was there before if there is no such option.</summary>
    protected static string Pick(string[] options, int index, string before) => options.ElementAtOrDefault(index) ?? before;
}
