/*
 * Keeps one display text for each of three option lists, and each handler changes only its own. An
 * index outside the list leaves the text as it was: FileOptions ends at 4, so HandleInputData(7)
 * keeps n1.
 */
namespace Ladrune.Ladder.Editor.Standalone;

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
