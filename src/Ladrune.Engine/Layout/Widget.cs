namespace Ladrune.Engine;

/// <summary>
/// A rectangle of the interface, with y pointing down. Its parent lays it out; its position, rotation and scale are
/// then applied on top, about its middle, for animation. By itself it stacks its children on one another.
/// </summary>
public class Widget : Node
{
    // A parent asks for the size at the room available and again at the width granted, so two answers are remembered.
    (float Width, Vector2 Size) measured = (float.NaN, default);
    (float Width, Vector2 Size) measuredBefore = (float.NaN, default);
    bool needsArranging = true;

    public float? Width { get; set => Change(ref field, value); }

    public float? Height { get; set => Change(ref field, value); }

    public float MinWidth { get; set => Change(ref field, value); }

    public float MinHeight { get; set => Change(ref field, value); }

    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    public float MaxHeight { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>In a row or column: this widget's share of the room that those without a share leave.</summary>
    public float Grow { get; set => Change(ref field, value); }

    public Insets Padding { get; set => Change(ref field, value); }

    public Insets Margin { get; set => Change(ref field, value); }

    /// <summary>Where it sits in the room it is given; unset, the parent decides.</summary>
    public Align? AlignX { get; set => Change(ref field, value); }

    /// <inheritdoc cref="AlignX"/>
    public Align? AlignY { get; set => Change(ref field, value); }

    public Color Background { get; set; }

    public Color Border { get; set; }

    public float BorderWidth { get; set; } = 1;

    public float Radius { get; set; }

    /// <summary>Children neither show nor take the pointer outside this widget.</summary>
    public bool Clips { get; set; }

    /// <summary>The pointer passes through this widget and all it holds.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Where layout put it, in its parent's coordinates.</summary>
    public Rect Frame { get; private set; }

    /// <summary>Its own rectangle, from (0, 0).</summary>
    public Rect Box => new(0, 0, Frame.Width, Frame.Height);

    public override Matrix3x2 LocalMatrix => Rotation == 0 && Scale == Vector2.One
        ? Matrix3x2.CreateTranslation(Frame.Origin + Position)
        : Matrix3x2.CreateTranslation(-Box.Center) * base.LocalMatrix * Matrix3x2.CreateTranslation(Frame.Center);

    /// <summary>Stage coordinates begin afresh below a widget.</summary>
    public override Matrix3x2 WorldMatrix => Matrix3x2.Identity;

    /// <summary>From this widget's coordinates to the window's.</summary>
    public Matrix3x2 ScreenMatrix => Parent is Widget parent ? LocalMatrix * parent.ScreenMatrix : LocalMatrix;

    public Rect ScreenBounds => Box.Transform(ScreenMatrix);

    /// <summary>The children that take part in layout.</summary>
    protected ActiveWidgets Items => new(Children);

    protected static Skin Skin => World.Current.Ui.Skin;

    /// <summary>Whether the pointer stops here rather than reaching what lies behind.</summary>
    protected virtual bool IsSolid => Background.A > 0;

    public Vector2 ToLocal(Vector2 onScreen) =>
        Matrix3x2.Invert(ScreenMatrix, out var inverse) ? Vector2.Transform(onScreen, inverse) : default;

    /// <summary>The size it would like, margin included, when this much width is available.</summary>
    public Vector2 Measure(float available)
    {
        if (measured.Width == available)
            return measured.Size;
        if (measuredBefore.Width == available)
            return measuredBefore.Size;
        var width = Width ?? Math.Max(MinWidth, Math.Min(MaxWidth, available - Margin.Horizontal));
        var content = MeasureContent(Math.Max(0, width - Padding.Horizontal));
        var size = new Vector2(
            (Width ?? Math.Max(MinWidth, Math.Min(MaxWidth, content.X + Padding.Horizontal))) + Margin.Horizontal,
            (Height ?? Math.Max(MinHeight, Math.Min(MaxHeight, content.Y + Padding.Vertical))) + Margin.Vertical);
        (measuredBefore, measured) = (measured, (available, size));
        return size;
    }

    /// <summary>Takes its place in the room that the parent gives it. Stretched but limited in size, it is centred.</summary>
    public void Place(Rect room, Align x = Align.Stretch, Align y = Align.Stretch)
    {
        (x, y) = (AlignX ?? x, AlignY ?? y);
        var inside = room.Inset(Margin);
        var width = Width ?? Math.Min(inside.Width, x == Align.Stretch ? MaxWidth : Measure(room.Width).X - Margin.Horizontal);
        var height = Height
            ?? Math.Min(inside.Height, y == Align.Stretch ? MaxHeight : Measure(width + Margin.Horizontal).Y - Margin.Vertical);
        var left = inside.X + (x == Align.Stretch ? Align.Center : x).Offset(inside.Width - width);
        var top = inside.Y + (y == Align.Stretch ? Align.Center : y).Offset(inside.Height - height);

        var frame = new Rect(MathF.Round(left), MathF.Round(top), MathF.Ceiling(width - 0.01f), MathF.Ceiling(height - 0.01f));
        var arrange = needsArranging || frame.Size != Frame.Size;
        (Frame, needsArranging) = (frame, false);
        if (arrange)
            World.Current.Guard(static widget => widget.Arrange(widget.Box.Inset(widget.Padding)), this);
    }

    /// <summary>Asks for a new layout, because what <see cref="MeasureContent"/> would answer has changed.</summary>
    public void Relayout()
    {
        measured.Width = measuredBefore.Width = float.NaN;
        needsArranging = true;
        (Parent as Widget)?.Relayout();
    }

    /// <summary>The front-most solid widget at a point given in the parent's coordinates.</summary>
    internal Widget? HitTest(Vector2 point)
    {
        if (!Active || IgnoresPointer || !Matrix3x2.Invert(LocalMatrix, out var inverse))
            return null;
        point = Vector2.Transform(point, inverse);
        var inside = Box.Contains(point);
        if (Clips && !inside)
            return null;
        for (var i = Children.Count - 1; i >= 0; i--)
        {
            if ((Children[i] as Widget)?.HitTest(point) is { } hit)
                return hit;
        }
        return inside && IsSolid ? this : null;
    }

    internal void RefreshTree()
    {
        try
        {
            Refresh();
        }
        catch (Exception e) when (World.Current.OnError is { } report)
        {
            report(e);
        }
        foreach (var child in Items)
            child.RefreshTree();
    }

    /// <summary>Runs before each layout: the place to read whatever this widget mirrors and that affects its size.</summary>
    protected virtual void Refresh()
    {
    }

    /// <summary>The size of what lies inside the padding, given at most this width.</summary>
    protected virtual Vector2 MeasureContent(float width)
    {
        var size = Vector2.Zero;
        foreach (var child in Items)
            size = Vector2.Max(size, child.Measure(width));
        return size;
    }

    /// <summary>Places the children in what lies inside the padding.</summary>
    protected virtual void Arrange(Rect inside)
    {
        foreach (var child in Items)
            child.Place(inside);
    }

    /// <summary>Sets a field that affects layout.</summary>
    protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Relayout();
    }

    protected override void OnChildrenChanged() => Relayout();

    protected internal override void Paint(Painter painter)
    {
        painter.Fill(Box, Background, Radius);
        painter.Stroke(Box, Border, BorderWidth, Radius);
    }

    protected internal override void PaintChildren(Painter painter)
    {
        using var scope = Clips ? painter.Clip(Box) : painter.Push(Matrix3x2.Identity);

        // What has scrolled well out of sight is skipped whole.
        if (painter.Sees(Box.Inset(-100)))
            base.PaintChildren(painter);
    }

    /// <summary>Enumerates without allocating.</summary>
    protected struct ActiveWidgets(Members<Node> children)
    {
        int index = -1;

        public readonly Widget Current => (Widget)children[index];

        public readonly ActiveWidgets GetEnumerator() => this;

        public bool MoveNext()
        {
            while (++index < children.Count)
            {
                if (children[index] is Widget { Active: true })
                    return true;
            }
            return false;
        }
    }
}

/// <summary>Children on top of one another, each stretched unless it says how it is aligned.</summary>
public class Stack : Widget;

/// <summary>Takes up the spare room of a row or column.</summary>
public sealed class Spacer : Widget
{
    public Spacer() => Grow = 1;
}
