namespace Ladrune.Ladder.Editor.Standalone;

/// <summary>The reduced picker of output slots: one list of the first output word.</summary>
sealed class DropDowmOut(IReadOnlyList<LadderLabel> Output) : ReducedPicker(Output)
{
    /// <summary>The first three options count from 1 and the others from 0, so 3 comes twice.</summary>
    public static readonly string[] Options =
        [.. Enumerable.Range(0, 16).Select(option => $"O:0:{(option < 3 ? option + 1 : option)}")];

    public void HandleOutputData(int option) => n1 = Pick(Options, option, n1);
}
