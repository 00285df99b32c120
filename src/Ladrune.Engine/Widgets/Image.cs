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

    /// <summary>
    /// Where the last frame that drew the image while it had no art put its inside, so that art made meanwhile on another
    /// thread can be prepared for it (see <see cref="Art.Prepare"/>); null before that. Any thread may read it.
    /// </summary>
    public ArtPlace? Spot
    {
        get => Volatile.Read(ref place);
        private set => Volatile.Write(ref place, value);
    }

    ArtPlace? place;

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
        var inside = Box.Inset(Padding);
        if (Art is null)
        {
            Note(inside, painter);
            return;
        }
        using var clip = painter.Clip(inside);
        painter.Art(Art, ArtPlace.Fit(Art, inside, Covers), Tint);
        painter.Corners(inside, Radius, Surround);
    }

    void Note(Rect inside, Painter painter)
    {
        var scale = World.Current.Ui.Scale;
        if (painter.YUp)
            Spot = null;
        else if (Spot is not { } known || known.Inside != inside || known.Covers != Covers || known.Matrix != painter.Matrix ||
            known.Scale != scale)
            Spot = new(inside, Covers, painter.Matrix, scale);
    }
}

/// <summary>Where an <see cref="Image"/> shows its art: its inside, and from there to the screen's pixels.</summary>
public sealed record ArtPlace(Rect Inside, bool Covers, Matrix3x2 Matrix, float Scale)
{
    /// <summary>The art whole and centred in the box, or covering it.</summary>
    internal static Rect Fit(Art art, Rect inside, bool covers)
    {
        var fit = inside.Size / art.Size;
        var size = art.Size * (covers ? Math.Max(fit.X, fit.Y) : Math.Min(fit.X, fit.Y));
        return Rect.Around(inside.Center, size.X, size.Y);
    }

    /// <summary>From the art's own coordinates to the pixels, as the renderer will place it.</summary>
    internal Matrix3x2 Of(Art art)
    {
        var box = Fit(art, Inside, Covers);
        var drawn = Rect.Around(default, box.Width, box.Height);
        var matrix = Matrix3x2.CreateTranslation(box.Center) * Matrix * Matrix3x2.CreateScale(Scale);
        return Matrix3x2.CreateScale(drawn.Size / art.Size) * Matrix3x2.CreateTranslation(drawn.Origin) * matrix;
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
