using System.Globalization;
using System.Runtime.CompilerServices;
using Ladrune.Ladder.Cells;

namespace Ladrune.Ladder;

/// <summary>
/// One text on a cell: a tag, a constant or a live value. The operand editor and the program store deal in the text and
/// the scan in what it means; each form is worked out from the other only when asked for, so a scan formats nothing.
/// </summary>
sealed class LadderLabel(string initial = LadderLabel.Unset)
{
    /// <summary>What a tag reads until the learner chooses one.</summary>
    public const string Unset = "?";

    string? text = initial;
    float? number = Parse(initial);
    TagAddress? operand;

    public string Text
    {
        get => text ??= Number.ToString(CultureInfo.InvariantCulture);
        set
        {
            text = value ?? "";
            number = Parse(text);
            operand = null;
        }
    }

    public bool IsNumber
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => number is not null;
    }

    /// <summary>0 for a text that is no number.</summary>
    public float Number
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => number ?? 0;
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        set
        {
            if (number is { } shown && shown.Equals(value))
                return;
            // Adding zero drops the sign of a negative zero.
            (number, text, operand) = (value + 0f, null, null);
        }
    }

    /// <summary>What the text names, taken as a tag.</summary>
    public TagAddress Address
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => operand ??= new TagAddress(Text);
    }

    public override string ToString() => Text;

    static float? Parse(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) ? parsed : null;
}
