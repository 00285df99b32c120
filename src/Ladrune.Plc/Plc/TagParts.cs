/*
 * Splits a memory tag into its file, word and bit as slices of the caller's text. The constructor
 * does the cutting once; TryNumber, Number and TryBit turn the slices into numbers when asked, so
 * a malformed tag raises no error until Number is called on it.
 */
using System.Globalization;

namespace Ladrune.Plc;

/// <summary>A tag such as "I:0.3" or "AI:7" taken apart. Tags are read on every step, so this allocates nothing.</summary>
readonly ref struct TagParts
{
    public TagParts(ReadOnlySpan<char> tag)
    {
        // For "I:0.3" this gives VirtualInput, address "0.3", word "0" and bit "3". For "AI:7" the
        // word is "7" and the bit is empty. A second colon ends the address.
        File = EvaluateTag(Cut(tag, ':', out var rest));
        HasAddress = tag.Contains(':');
        IsBitForm = tag.Contains('.');
        var address = Cut(rest, ':', out _);
        Address = address;
        HasBit = address.Contains('.');
        Word = Cut(address, '.', out rest);
        Bit = Cut(rest, '.', out _);
    }

    public TableType File { get; }

    public bool HasAddress { get; }

    /// <summary>There is a point somewhere in the tag, though perhaps not in its address.</summary>
    public bool IsBitForm { get; }

    public bool HasBit { get; }

    /// <summary>What follows the colon.</summary>
    public ReadOnlySpan<char> Address { get; }

    public ReadOnlySpan<char> Word { get; }

    public ReadOnlySpan<char> Bit { get; }

    public static bool TryNumber(ReadOnlySpan<char> text, out int number) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out number);

    public static int Number(ReadOnlySpan<char> text) =>
        TryNumber(text, out var number) ? number : throw new FormatException($"\"{text}\" is not a number of a memory tag.");

    /// <summary>
    /// The single &amp; runs both parses, so both out values are set even when the word is no
    /// number.
    /// </summary>
    public bool TryBit(out int word, out int bit) => TryNumber(Word, out word) & TryNumber(Bit, out bit);

    /// <summary>
    /// The match is exact: lower case or a stray space gives None.
    /// </summary>
    static TableType EvaluateTag(ReadOnlySpan<char> letters) => letters switch
    {
        "I" => TableType.VirtualInput,
        "O" => TableType.VirtualOutput,
        "AI" => TableType.AnalogInput,
        "AO" => TableType.AnalogOutput,
        "F" => TableType.FloatMemory,
        "B" => TableType.BinaryFile,
        _ => TableType.None,
    };

    static ReadOnlySpan<char> Cut(ReadOnlySpan<char> text, char separator, out ReadOnlySpan<char> rest)
    {
        var at = text.IndexOf(separator);
        rest = at < 0 ? [] : text[(at + 1)..];
        return at < 0 ? text : text[..at];
    }
}
