/*
 * Breaks a text into lines once, in the constructor, leaving runs, line widths and a size for
 * Paint to draw from. Rich text is first parsed into plain text and a style for each of its
 * characters. Then Break chooses where each line ends and AddLine splits it into runs of one
 * style. Positions are indices into the plain text, which is what ties styles, runs and Paint's
 * letter count together.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ladrune.Engine;

/// <summary>A text broken into lines for one width. Rich text knows &lt;b&gt;, &lt;i&gt; and &lt;color=#RRGGBB&gt;.</summary>
sealed partial class Paragraph
{
    readonly List<Run> runs = [];
    readonly List<float> lineWidths = [];
    readonly Font font;

    public Paragraph(string text, Font font, bool rich, float width, int maxLines)
    {
        this.font = font;
        List<Style>? styles = rich ? [] : null;
        Plain = styles is null ? text : Parse(text, styles);
        var start = 0;
        // Runs at least once, so an empty text still gives one line of zero width and Max below
        // has a value to work on.
        do
        {
            var isLast = lineWidths.Count + 1 == maxLines;
            var (end, next) = Break(start, width, styles);
            // Must be set before AddLine, which reads it to append the ellipsis; the refit below
            // leaves room for that.
            IsCut = isLast && next < Plain.Length;
            if (IsCut)
                end = Fitting(start, width - font.Measure("…"), styles);
            AddLine(start, end, styles);
            start = next;
        }
        while (start < Plain.Length && !IsCut);
        Size = new(MathF.Ceiling(lineWidths.Max()), lineWidths.Count * font.LineHeight);
    }

    /// <summary>The text without its markup.</summary>
    public string Plain { get; }

    public Vector2 Size { get; }

    public bool IsCut { get; }

    /// <summary>A word too long for the width was split between two lines.</summary>
    public bool BreaksWord { get; private set; }

    /// <summary>Centres the lines in the box's height, and draws only the first <paramref name="letters"/> characters.</summary>
    public void Paint(Painter painter, Rect box, Color color, Align align, int letters = int.MaxValue)
    {
        var top = box.Y + Math.Max(0, box.Height - Size.Y) / 2;
        painter.Phrase(Plain, new(box.X + align.Offset(box.Width - Size.X), top, Size.X, Size.Y));
        foreach (var run in runs)
        {
            var x = box.X + align.Offset(box.Width - lineWidths[run.Line]) + run.X;
            // With 5 letters, a run of four characters starting at 3 shows two, and one starting
            // at 5 shows none. Places come from the full line widths, so letters stay put as more
            // appear.
            var text = letters - run.Start >= run.Text.Length ? run.Text : run.Text[..Math.Max(0, letters - run.Start)];
            painter.Run(text, new(x, top + (run.Line + 0.5f) * font.LineHeight), FontOf(run.Style), run.Style.Color ?? color);
        }
    }

    [GeneratedRegex("<(/?)(b|i|color)(?:=#([0-9a-fA-F]{6}))?>")]
    private static partial Regex Markup { get; }

    static string Parse(string text, List<Style> styles)
    {
        var style = default(Style);
        var position = 0;
        foreach (Match tag in Markup.Matches(text))
        {
            styles.AddRange(Enumerable.Repeat(style, tag.Index - position));
            position = tag.Index + tag.Length;
            var opens = tag.Groups[1].Length == 0;
            // Bold and italic share one Face: the later tag replaces the earlier, and closing
            // either returns to the base font's face.
            style = tag.Groups[2].Value switch
            {
                "b" => style with { Face = opens ? Face.Bold : null },
                "i" => style with { Face = opens ? Face.Italic : null },
                _ => style with
                {
                    Color = tag.Groups[3].Success ? Color.Hex(uint.Parse(tag.Groups[3].Value, NumberStyles.HexNumber)) : null,
                },
            };
        }
        // Styles now has one entry for each character that remains once the tags are removed.
        styles.AddRange(Enumerable.Repeat(style, text.Length - position));
        return Markup.Replace(text, "");
    }

    Font FontOf(Style style) => font with { Face = style.Face ?? font.Face };

    /// <summary>The end of the longest stretch from the start that fits the width and holds no line break.</summary>
    int Fitting(int start, float width, List<Style>? styles)
    {
        var end = start;
        for (; end < Plain.Length && Plain[end] != '\n'; end++)
        {
            width -= FontOf(styles?[end] ?? default).Measure(Plain.AsSpan(end, 1));
            if (width < -0.01f)
                break;
        }
        return end;
    }

    (int End, int Next) Break(int start, float width, List<Style>? styles)
    {
        var end = Fitting(start, width, styles);
        // The space or line break is skipped by next, so it is on neither line.
        if (end == Plain.Length || Plain[end] is '\n' or ' ')
            return (end, end + 1);
        // If "to be" has room for four characters, end is 4 and the space at 2 gives the line
        // "to", with next at 3.
        var space = Plain.LastIndexOf(' ', end, end - start + 1);
        if (space > start)
            return (space, space + 1);
        // Takes at least one character however narrow the width, or the constructor's loop would
        // not advance.
        end = Math.Max(end, start + 1);
        // Keeps a surrogate pair whole: steps back before it, or past it if it begins the line.
        if (end < Plain.Length && char.IsLowSurrogate(Plain[end]))
            end += end > start + 1 ? -1 : 1;
        BreaksWord |= end < Plain.Length && char.IsLetterOrDigit(Plain[end - 1]) && char.IsLetterOrDigit(Plain[end]);
        return (end, end);
    }

    void AddLine(int start, int end, List<Style>? styles)
    {
        var x = 0f;
        while (start < end)
        {
            var style = styles?[start] ?? default;
            var stop = styles is null ? end : start + 1;
            while (stop < end && styles![stop] == style)
                stop++;
            var text = IsCut && stop == end ? Plain[start..stop] + "…" : Plain[start..stop];
            // The line's width is added only after its runs, so the count is still this line's
            // index.
            runs.Add(new(text, start, lineWidths.Count, x, style));
            x += FontOf(style).Measure(text);
            start = stop;
        }
        lineWidths.Add(x);
    }

    readonly record struct Style(Face? Face, Color? Color);

    readonly record struct Run(string Text, int Start, int Line, float X, Style Style);
}
