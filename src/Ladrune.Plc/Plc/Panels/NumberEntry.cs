using System.Globalization;

namespace Ladrune.Plc.Panels;

/// <summary>What may be typed into a memory value, and what it means.</summary>
static class NumberEntry
{
    public static bool Bit(char c) => c is '0' or '1';

    public static bool Integer(char c) => char.IsAsciiDigit(c) || c == '-';

    public static bool Decimal(char c) => Integer(c) || c is '.' or ',';

    /// <summary>A B word is a signed sixteen-bit integer.</summary>
    public const int LowestWord = short.MinValue;

    public const int HighestWord = short.MaxValue;

    /// <summary>
    /// Reads a typed value for a float element or a B word. What is no number, or what the word cannot hold, is refused
    /// with the reason, so that the element keeps its value and the learner knows why. The fields take any character for
    /// this: one that they dropped as it was typed or pasted would turn "1,5" into 15 and "0x10" into 10 unseen. A comma
    /// counts as the point.
    /// </summary>
    public static bool TryRead(string text, bool holdsFloats, out float value, out Text refusal)
    {
        (value, refusal) = (0, default);
        var typed = text.Trim();
        if (!float.TryParse(typed.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out value)
            || !float.IsFinite(value) || typed.Contains('e', StringComparison.OrdinalIgnoreCase))
        {
            refusal = ($"«{typed}» no es un número.", $"\"{typed}\" is not a number.");
            return false;
        }
        if (!holdsFloats && (value != MathF.Round(value) || value is < LowestWord or > HighestWord))
        {
            refusal = ($"Una palabra B guarda enteros de {LowestWord} a {HighestWord}.",
                $"A B word holds whole numbers from {LowestWord} to {HighestWord}.");
            return false;
        }
        return true;
    }

    public static string Format(float value) => value.ToString("G7", CultureInfo.InvariantCulture);
}
