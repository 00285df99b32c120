namespace Ladrune.Engine;

/// <summary>Art shown whole and centred, in its own proportions. Given only a width or a height, the other follows.</summary>
public class Image(Art? art = null) : Widget
{
    /// <summary>The SVG file at this path under content/.</summary>
    public Image(string name) : this(Art.Load(name))
    {
    }

    public Art? Art { get; set => Change(ref field, value); } = art;

    /// <summary>Multiplies the art's colours.</summary>
    public Color? Tint { get; set; }

    /// <summary>Fills the whole widget and crops the art.</summary>
    public bool Covers { get; set; }

    /// <summary>The colour behind the widget; with it, <see cref="Widget.Radius"/> rounds the art's corners.</summary>
    public Color Surround { get; set; }

    protected override Vector2 MeasureContent(float width)
    {
        if (Art is null)
            return default;
        var scale = Width is not null
            ? width / Art.Size.X
            : Math.Min(width / Art.Size.X, (Height - Padding.Vertical) / Art.Size.Y ?? 1);
        return Art.Size * scale;
    }

    protected internal override void Paint(Painter painter)
    {
        base.Paint(painter);
        if (Art is null)
            return;
        var inside = Box.Inset(Padding);
        var fit = inside.Size / Art.Size;
        var size = Art.Size * (Covers ? Math.Max(fit.X, fit.Y) : Math.Min(fit.X, fit.Y));
        using var clip = painter.Clip(inside);
        painter.Art(Art, Rect.Around(inside.Center, size.X, size.Y), Tint);
        painter.Corners(inside, Radius, Surround);
    }
}

/// <summary>An icon by itself.</summary>
public sealed class Glyph : Widget
{
    public Glyph(Icon icon, float size = 20) => (Icon, Width, Height) = (icon, size, size);

    public Icon Icon { get; set; }

    public Color Color { get; set; } = Skin.Text;

    protected internal override void Paint(Painter painter)
    {
        base.Paint(painter);
        painter.Icon(Icon, Box.Inset(Padding), Color);
    }
}

/// <summary>A widget drawn by a function, which is handed the widget's rectangle.</summary>
public sealed class Sketch(Action<Painter, Rect> paint) : Widget
{
    protected internal override void Paint(Painter painter)
    {
        base.Paint(painter);
        paint(painter, Box.Inset(Padding));
    }
}
