namespace Ladrune.Engine;

/// <summary>Children one below the other. Those that grow also shrink when room is short.</summary>
public class Column : Widget
{
    public float Gap { get; set => Change(ref field, value); }

    /// <summary>Where the children go when none of them grows.</summary>
    public Align Justify { get; set => Change(ref field, value); }

    /// <summary>How the children sit in the column's width.</summary>
    public Align ItemAlign { get; set => Change(ref field, value); } = Align.Stretch;

    protected override Vector2 MeasureContent(float width)
    {
        var size = new Vector2(0, -Gap);
        foreach (var child in Items)
        {
            var wanted = child.Measure(width);
            size = new(Math.Max(size.X, wanted.X), size.Y + Gap + wanted.Y);
        }
        return Vector2.Max(size, Vector2.Zero);
    }

    protected override void Arrange(Rect inside)
    {
        var (spare, shares) = (inside.Height + Gap, 0f);
        foreach (var child in Items)
        {
            shares += child.Grow;
            spare -= Gap + (child.Grow > 0 ? 0 : child.Measure(inside.Width).Y);
        }
        spare = Math.Max(0, spare);
        var y = inside.Y + (shares > 0 ? 0 : Justify.Offset(spare));
        foreach (var child in Items)
        {
            var height = child.Grow > 0 ? spare * child.Grow / shares : child.Measure(inside.Width).Y;
            child.Place(inside with { Y = y, Height = height }, ItemAlign, Align.Stretch);
            y += height + Gap;
        }
    }
}
