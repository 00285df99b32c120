namespace Ladrune.Learning.Tutorials;

/// <summary>
/// One of the mascot's tutorials, as written in content/dialogues: its steps, each beside the control it explains.
/// </summary>
sealed record DialogueSheet(DialogueStep[] Steps)
{
    public const string Folder = "dialogues";

    /// <summary>Typed letter by letter, phrase after phrase; otherwise each text is shown whole.</summary>
    public bool Typing { get; init; }

    /// <summary>The delay after each typed letter, in seconds.</summary>
    public float LetterDelay { get; init; } = 0.05f;

    /// <summary>Whether the screen behind is darkened while the mascot speaks.</summary>
    public bool Mask { get; init; }

    /// <summary>The mascot's height scale at the start; he grows to full size at 0.1 a second.</summary>
    public float FigureStart { get; init; } = 0.97f;

    /// <summary>A speech box's height scale when it appears; it grows to full size at 0.1 a second.</summary>
    public float BoxStart { get; init; } = 0.98f;

    /// <summary>A step after which the mascot leaves for a while, so that the learner can watch; 0 for none.</summary>
    public int PauseAfter { get; init; }

    public float PauseSeconds { get; init; }

    public static DialogueSheet Read(string name) => Content.Read<DialogueSheet>($"{Folder}/{name}.json");
}

/// <summary>
/// A step: what the mascot says, and the name of the control he stands beside and points at. A step without a target
/// speaks from the middle of the window.
/// </summary>
sealed record DialogueStep(Text[] Phrases)
{
    public string Target { get; init; } = "";

    /// <summary>The step asks the learner to click its control, and goes on by itself when that is done.</summary>
    public bool Advance { get; init; }

    /// <summary>A named part of the screen that the step talks about, which its card leaves in view where there is room.</summary>
    public string Explains { get; init; } = "";

    /// <summary>
    /// The step goes on only when the learner has done what it asks, which whoever shows it decides: it has no continue
    /// button, and its control going away does not move it on.
    /// </summary>
    public bool Waits { get; init; }

    /// <summary>Further named parts that the card leaves in view where it can, such as the controls a step asks the learner to use.</summary>
    public string[] Keep { get; init; } = [];

    /// <summary>
    /// A named area, such as the empty part of the rungs, whose lower part is the card's first choice of place: a step
    /// without a target stands there, one with a target goes there unless it would cover more of what is kept.
    /// </summary>
    public string Within { get; init; } = "";

    /// <summary>
    /// A named control without which the step's action can no longer be done, such as Stop for a step done while the
    /// program runs: once it is gone, the guide goes on to the first later step whose control is on show.
    /// </summary>
    public string While { get; init; } = "";

    /// <summary>The mascot is a small picture on the box's left instead of standing beside it.</summary>
    public bool Picture { get; init; }
}
