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

    public Align TextAlign { get; set; }

    /// <summary>Whether &lt;b&gt;, &lt;i&gt; and &lt;color=#RRGGBB&gt; are markup. Leave it off for what a user typed.</summary>
    public bool Rich { get; set => Restyle(ref field, value); }

    /// <summary>With a limit, a longer text is meant to end in an ellipsis.</summary>
    public int MaxLines { get; set => Restyle(ref field, value); } = int.MaxValue;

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
    }

    Paragraph Lines(float width)
    {
        // Lines broken for one width also hold for any narrower one that they still fit.
        if (broken.Lines is not { } lines || width > broken.Width || width < Math.Min(lines.Size.X, broken.Width))
            broken = (width, lines = new(shown, Font, Rich, width, MaxLines));
        return lines;
    }

    void Restyle<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
            broken = default;
        Change(ref field, value);
    }
}
