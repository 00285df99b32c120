namespace Ladrune.Engine;

/// <summary>Art on a stage, one unit to an SVG pixel.</summary>
public class Sprite(Art art) : Node
{
    /// <summary>The SVG file at this path under content/.</summary>
    public Sprite(string name) : this(Art.Load(name))
    {
    }

    public Art Art { get; set; } = art;

    /// <summary>
    /// The point of the art that lies on the node and about which it turns: (0, 0) is bottom left, (1, 1) top right.
    /// </summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Multiplies the art's colours.</summary>
    public Color? Tint { get; set; }

    protected internal override void Paint(Painter painter) =>
        painter.Art(Art, new(-Pivot.X * Art.Size.X, -Pivot.Y * Art.Size.Y, Art.Size.X, Art.Size.Y), Tint);
}

/// <summary>One line of text on a stage.</summary>
public class Caption(Text text = default) : Node
{
    /// <summary>A caption that asks for its text every frame.</summary>
    public Caption(Func<Text> source) : this() => Source = source;

    public Text Text { get; set; } = text;

    public Func<Text>? Source { get; set; }

    /// <summary>At 24 stage units, which the simulator draws at no less than 12 pixels.</summary>
    public Font Font { get; set; } = new(24, Face.SemiBold);

    public Color Color { get; set; } = World.Current.Ui.Skin.Text;

    public Align Align { get; set; } = Align.Center;

    protected internal override void Paint(Painter painter) =>
        painter.Text((Source?.Invoke() ?? Text).ToString(), Vector2.Zero, Font, Color, Align);
}

/// <summary>A node drawn by a function, for what changes shape: a level, a rope, a beam.</summary>
public sealed class Figure(Action<Painter> paint) : Node
{
    protected internal override void Paint(Painter painter) => paint(painter);
}

/// <summary>Shows its children only inside an upright rectangle.</summary>
public sealed class Mask(Rect window) : Node
{
    public Rect Window { get; set; } = window;

    protected internal override void PaintChildren(Painter painter)
    {
        using var clip = painter.Clip(Window);
        base.PaintChildren(painter);
    }
}
