using System.Globalization;

namespace Ladrune.Ladder.Editor.Operands;

/// <summary>The two labels of a source operand: a tag beside "0", or an empty tag beside the constant as it was typed.</summary>
readonly record struct Operand(string Tag, string Constant)
{
    // A comparison keeps its constants as numbers, so a very small one comes back from a file as "1E-05".
    const NumberStyles Plain = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent;

    public float Number => float.Parse(Constant, Plain, CultureInfo.InvariantCulture);

    public static Operand OfTag(string tag) => new(tag, "0");

    public static Operand OfConstant(string constant) => new("", constant);

    public static bool IsNumber(string text) =>
        float.TryParse(text, Plain, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number);

    public static bool IsWhole(string text, bool signed) =>
        int.TryParse(text, signed ? NumberStyles.AllowLeadingSign : NumberStyles.None, CultureInfo.InvariantCulture, out _);
}
