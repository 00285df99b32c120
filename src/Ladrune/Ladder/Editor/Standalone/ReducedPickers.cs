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

/// <summary>The reduced picker of input slots: file, word and bit.</summary>
sealed class TagInput(IReadOnlyList<LadderLabel> Input) : ReducedPicker(Input)
{
    public static readonly string[] FileOptions = ["I", "O", "T", "C", "B"];
    public static readonly string[] WordOptions = ["0", "1"];
    public static readonly string[] BitOptions = [.. Enumerable.Range(0, 16).Select(bit => $"{bit}")];

    public string n2 { get; private set; } = "";

    public string n3 { get; private set; } = "";

    public void HandleInputData(int option) => n1 = Pick(FileOptions, option, n1);

    public void HandleInputData2(int option) => n2 = Pick(WordOptions, option, n2);

    public void HandleInputData3(int option) => n3 = Pick(BitOptions, option, n3);
}

/// <summary>The reduced picker of output slots: one list of the first output word.</summary>
sealed class DropDowmOut(IReadOnlyList<LadderLabel> Output) : ReducedPicker(Output)
{
    /// <summary>The first three options count from 1 and the others from 0, so 3 comes twice.</summary>
    public static readonly string[] Options =
        [.. Enumerable.Range(0, 16).Select(option => $"O:0:{(option < 3 ? option + 1 : option)}")];

    public void HandleOutputData(int option) => n1 = Pick(Options, option, n1);
}
