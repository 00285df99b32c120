/*
 * Measures text for layout. Font is a light value that looks up the shared Typeface of its face;
 * Typeface loads the font on first use and remembers each character's advance as a fraction of the
 * type size, so one table serves all sizes. Widths are plain sums of advances, without kerning.
 */
using SkiaSharp;

namespace Ladrune.Engine;

public enum Face
{
    Regular,
    SemiBold,
    Bold,
    Italic,
}

/// <summary>Open Sans at one size, in pixels of the 1280 x 720 layout.</summary>
public readonly record struct Font(float Size, Face Face = Face.Regular)
{
    public float LineHeight => MathF.Round(Size * 1.4f);

    /// <summary>From the middle of a line down to its baseline.</summary>
    internal float Baseline => Size * 0.36f;

    public float Measure(ReadOnlySpan<char> text)
    {
        var typeface = Typeface.Of(Face);
        var width = 0f;
        foreach (var letter in text)
            width += typeface.Advance(letter);
        return width * Size;
    }

    /// <summary>How many characters from the start fit the width.</summary>
    public int Fit(ReadOnlySpan<char> text, float width)
    {
        var typeface = Typeface.Of(Face);
        for (var i = 0; i < text.Length; i++)
        {
            width -= typeface.Advance(text[i]) * Size;
            // The small tolerance absorbs float rounding, so a text still fits the width that
            // Measure gave for it. With advances of 6 and 5 pixels and a width of 10, the result
            // is 1.
            if (width < -0.01f)
                return i;
        }
        return text.Length;
    }

    public bool CanDraw(char letter) => Typeface.Of(Face).Has(letter);
}

/// <summary>An embedded font file, with its advances remembered so that measuring never leaves managed code.</summary>
sealed class Typeface
{
    const float Em = 1024;

    /// <summary>
    /// Indexed by the numeric Face, and each loaded only when first asked for.
    /// </summary>
    static readonly Lazy<Typeface>[] All = [.. Enum.GetValues<Face>().Select(face => new Lazy<Typeface>(() => new(face)))];

    /// <summary>
    /// Covers characters below U+2300; later ones are measured on every call. Zero means not
    /// measured yet.
    /// </summary>
    readonly float[] advances = new float[0x2300];
    readonly SKTypeface typeface;
    readonly SKFont ruler;

    Typeface(Face face)
    {
        // The resource name contains the enum member's name, so renaming a Face member requires
        // renaming its font file.
        using var file = typeof(Typeface).Assembly.GetManifestResourceStream($"OpenSans-{face}.ttf")!;
        using var data = SKData.Create(file);
        typeface = SKTypeface.FromData(data);
        ruler = Sized(Em);
    }

    public static Typeface Of(Face face) => All[(int)face].Value;

    /// <summary>
    /// Makes a new SKFont on each call. Linear metrics without hinting keep widths proportional to
    /// size, which the advance table relies on.
    /// </summary>
    public SKFont Sized(float size) =>
        new(typeface, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    public bool Has(char letter)
    {
        // The ruler is shared by all users of this face, so its calls are serialised.
        lock (ruler)
            return ruler.ContainsGlyph(letter);
    }

    public float Advance(char letter)
    {
        if (letter >= advances.Length)
            return Measure(letter);
        return advances[letter] > 0 ? advances[letter] : advances[letter] = Measure(letter);
    }

    float Measure(char letter)
    {
        // Half a surrogate pair cannot be measured alone, so each half counts 0.3 and a pair 0.6
        // of the size.
        lock (ruler)
            return char.IsSurrogate(letter) ? 0.3f : ruler.MeasureText(letter.ToString()) / Em;
    }
}
