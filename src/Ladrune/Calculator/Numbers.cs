using System.Globalization;

namespace Ladrune.Calculator;

/// <summary>How the calculator reads and writes numbers: with a decimal point, whatever the machine's culture.</summary>
static class Numbers
{
    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>A comma can be typed so that it can be refused: dropped in silence, it would turn 1,5 into 15.</summary>
    public static bool CanBeTyped(char c) => char.IsAsciiDigit(c) || c is '.' or ',' or '-' or '+' or 'e' or 'E';

    public static bool TryParse(string text, out double value) =>
        double.TryParse(text, NumberStyles.Float, Invariant, out value) && double.IsFinite(value);

    /// <summary>A number as a learner would type it; empty for none.</summary>
    public static string Plain(double? value) =>
        value?.ToString(value is > 0 and < 1e-5 ? "0.###E0" : "0.#########", Invariant) ?? "";

    /// <summary>Two decimals with group separators, or exponent form for a value too small or too large for those.</summary>
    public static string Result(double value) => value switch
    {
        0 => "0.00",
        (> -0.005 and < 0.005) or >= 1e15 or <= -1e15 => value.ToString("0.00E0", Invariant),
        _ => value.ToString("N2", Invariant),
    };

    public static string Count(double value) => value.ToString("N0", Invariant);
}
