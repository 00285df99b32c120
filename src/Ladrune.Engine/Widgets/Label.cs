namespace Ladrune.Engine;

/// <summary>A text that wraps to the width it is given and follows the language.</summary>
public class Label : Widget
{
    string shown = "";
    (float Width, Paragraph? Lines) broken;

    public Label(Text text = default) => Text = text;

    /// <summary>A label that asks for its text every frame.</summary>
    public Label(Func<Text> source) => Source = source;

    public Text Text { get; set; }

    public Func<Text>? Source { get; set; }

    public Font Font { get; set => Restyle(ref field, value); } = Skin.Font;

    public Color Color { get; set; } = Skin.Text;

    /// <summary>Smaller fonts, largest first, taken in turn where the width would break a word in two.</summary>
    public IReadOnlyList<Font> Smaller { get; set => Restyle(ref field, value); } = [];

    public Align TextAlign { get; set; }

    /// <summary>Whether &lt;b&gt;, &lt;i&gt; and &lt;color=#RRGGBB&gt; are markup. Leave it off for what a user typed.</summary>
    public bool Rich { get; set => Restyle(ref field, value); }

    /// <summary>With a limit, a longer text is meant to end in an ellipsis.</summary>
    public int MaxLines { get; set => Restyle(ref field, value); } = int.MaxValue;

    /// <summary>
    /// A title: its words are never broken across lines, and one that has to be, for want of width, is a fault to mend.
    /// Headings are titles, and so is any line in large bold type.
    /// </summary>
    public bool IsTitle
    {
        get => field || (Font.Size >= 16 && Font.Face is Face.SemiBold or Face.Bold);
        set;
    }

    /// <summary>Only so many characters are drawn, in the places they will have once all are.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    protected override void Refresh()
    {
        if (Source is not null)
            Text = Source();
        Restyle(ref shown, Text.ToString());
    }

    protected override Vector2 MeasureContent(float width) => Lines(width).Size;

    protected internal override void Paint(Painter painter)
    {
        base.Paint(painter);
        var inside = Box.Inset(Padding);
        if (!painter.Sees(inside))
            return;
        var lines = Lines(inside.Width);
        lines.Paint(painter, inside, Color, TextAlign, VisibleCharacters);
        if (lines.Size.Y > inside.Height + Font.LineHeight / 3)
            painter.Flaw(lines.Plain, inside);
        if (lines.BreaksWord && IsTitle)
            painter.Flaw(lines.Plain, inside, "a word of a title is broken across lines");
    }

    Paragraph Lines(float width)
    {
        // Lines broken for one width also hold for any narrower one that they still fit.
        if (broken.Lines is { } lines && width <= broken.Width && width >= Math.Min(lines.Size.X, broken.Width))
            return lines;
        lines = new(shown, Font, Rich, width, MaxLines);
        foreach (var smaller in Smaller)
        {
            if (!lines.BreaksWord)
                break;
            lines = new(shown, smaller, Rich, width, MaxLines);
        }
        broken = (width, lines);
        return lines;
    }

    void Restyle<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
            broken = default;
        Change(ref field, value);
    }
}
