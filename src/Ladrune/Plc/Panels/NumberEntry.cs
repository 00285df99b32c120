using System.Globalization;

namespace Ladrune.Plc.Panels;

/// <summary>What may be typed into a memory value, and what it means.</summary>
static class NumberEntry
{
    public static bool Bit(char c) => c is '0' or '1';

    public static bool Integer(char c) => char.IsAsciiDigit(c) || c == '-';

    /// <summary>A comma counts as the point: refusing it would turn a typed "2,5" into 25.</summary>
    public static bool Decimal(char c) => Integer(c) || c is '.' or ',';

    /// <summary>What is no number is 0.</summary>
    public static float Parse(string text) =>
        float.TryParse(text.Replace(',', '.'), CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : 0;

    public static string Format(float value) => value.ToString("G7", CultureInfo.InvariantCulture);
}
