using Ladrune.Ladder.Editor.Operands;

namespace Ladrune.Ladder.Editor.Notation;

/// <summary>
/// Checks the operands of the notation against what the operand editor offers, so that a learner could enter them.
/// </summary>
static class OperandSyntax
{
    public static string Tag(string text, OperandKind kind) =>
        text == LadderLabel.Unset || kind.Parse(text) is not null
            ? text
            : throw new FormatException($"\"{text}\" is not a tag that fits here. These do: {kind}.");

    /// <summary>A tag or a constant.</summary>
    public static Operand Source(string text, OperandKind kind) =>
        Operand.IsNumber(text) ? Operand.OfConstant(text) : Operand.OfTag(Tag(text, kind));

    public static string Whole(string text, bool signed = false) =>
        Operand.IsWhole(text, signed) ? text : throw new FormatException($"\"{text}\" is not a whole number.");
}
