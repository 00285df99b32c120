namespace Ladrune.Ladder.Editor.Operands;

/// <summary>
/// One operand while it is being edited: a chosen tag, a typed number, or either, in which case the number wins.
/// </summary>
sealed class OperandRow
{
    readonly LadderLabel? tagLabel;
    readonly LadderLabel? numberLabel;

    OperandRow(Text caption, OperandKind? kind, LadderLabel? tagLabel, LadderLabel? numberLabel)
    {
        (Caption, Kind, this.tagLabel, this.numberLabel) = (caption, kind, tagLabel, numberLabel);
        Tag = kind?.Parse(tagLabel!.Text);

        // Beside a tag the constant's label shows the tag's live value, which nobody typed.
        if (numberLabel is not null && string.IsNullOrEmpty(tagLabel?.Text) && numberLabel.Text != LadderLabel.Unset)
            Typed = numberLabel.Text;
    }

    public Text Caption { get; }

    /// <summary>Null where only a number will do.</summary>
    public OperandKind? Kind { get; }

    public bool TakesNumber => numberLabel is not null;

    /// <summary>The number may be negative.</summary>
    public bool Signed { get; private init; } = true;

    /// <summary>Null until the learner has chosen one.</summary>
    public TagChoice? Tag { get; set; }

    public string TagText => Tag?.ToString() ?? LadderLabel.Unset;

    public string Typed { get; set; } = "";

    public bool UsesNumber => !string.IsNullOrWhiteSpace(Typed);

    /// <summary>Presets and lengths are whole numbers.</summary>
    public bool IsValid => !UsesNumber || (Kind is null ? Operand.IsWhole(Number, Signed) : Operand.IsNumber(Number));

    /// <summary>A decimal comma is as good as a point.</summary>
    string Number => Typed.Trim().Replace(',', '.');

    public static OperandRow TagOnly(Text caption, OperandKind kind, LadderLabel tag) => new(caption, kind, tag, null);

    public static OperandRow Source(Text caption, OperandKind kind, LadderLabel tag, LadderLabel constant) =>
        new(caption, kind, tag, constant);

    public static OperandRow Whole(Text caption, LadderLabel number, bool signed = false) =>
        new(caption, null, null, number) { Signed = signed };

    public void Write()
    {
        if (tagLabel is null)
        {
            numberLabel?.Text = UsesNumber ? Number : LadderLabel.Unset;
            return;
        }
        var operand = UsesNumber ? Operand.OfConstant(Number) : Operand.OfTag(TagText);
        tagLabel.Text = operand.Tag;
        numberLabel?.Text = operand.Constant;
    }
}
