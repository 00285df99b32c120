namespace Ladrune.Ladder;

/// <summary>
/// What the editor tells whoever listens above it: the tutorials follow the learner's edits, and the analytics count
/// the editor's and the mode's buttons. The editor raises them and knows nothing of their listeners. One per world.
/// </summary>
sealed class EditorEvents
{
    /// <summary>The editor's reported actions.</summary>
    public enum Usage
    {
        /// <summary>The panel that offers the two simulator modes opened.</summary>
        ModePanel,
        Automatic,
        Manual,
        PaletteButton,
        ProgramSaved,
    }

    public static EditorEvents Instance => World.Current.Shared<EditorEvents>();

    /// <summary>A cell now holds what the learner placed or wrote in it.</summary>
    public Signal OnCellChanged { get; } = new();

    public Signal<Usage> OnUsed { get; } = new();
}
