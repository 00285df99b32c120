/*
 * Turns a script's word into a range with both ends included, a lone number being a range of no
 * width.
 */
using System.Globalization;

namespace Ladrune.Tools.Play;

/// <summary>What a script expects of a tag: a number, or LOW..HIGH.</summary>
readonly record struct Value(float Low, float High)
{
    /// <summary>
    /// "2..5" gives Low 2 and High 5; "3" gives 3 for both.
    /// </summary>
    public static Value Parse(string word) => word.Split("..") switch
    {
        [var only] => new(Number(only), Number(only)),
        [var low, var high] => new(Number(low), Number(high)),
        _ => throw new FormatException($"{word} is neither a number nor LOW..HIGH"),
    };

    public bool Contains(float number) => number >= Low && number <= High;

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
