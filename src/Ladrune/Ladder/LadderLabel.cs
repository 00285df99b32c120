namespace Ladrune.Ladder;

/// <summary>One operand text of a cell: a tag, a constant or a preset. The operand editor writes it and the cell reads it.</summary>
sealed class LadderLabel(string text = LadderLabel.Unset)
{
    /// <summary>What an operand reads until the learner chooses it.</summary>
    public const string Unset = "?";

    public string Text { get; set; } = text;

    public override string ToString() => Text;
}
