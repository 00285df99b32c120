/*
 * Measuring and arranging both start from Share, which finds the width left once gaps and children
 * without Grow are paid for. Growing children then split that width in proportion to Grow.
 */
namespace Ladrune.Engine;

/// <summary>Children side by side. A text that should wrap in a row needs <see cref="Widget.Grow"/>.</summary>
public class Row : Widget
{
    public float Gap { get; set => Change(ref field, value); }

    /// <summary>Where the children go when none of them grows.</summary>
    public Align Justify { get; set => Change(ref field, value); }

    /// <summary>How the children sit in the row's height.</summary>
    public Align ItemAlign { get; set => Change(ref field, value); } = Align.Center;

    protected override Vector2 MeasureContent(float width)
    {
        var (spare, shares) = Share(width);
        var size = new Vector2(-Gap, 0);
        foreach (var child in Items)
        {
            // A growing child is measured at the width it would be granted, so that wrapped text
            // reports its true height.
            var wanted = child.Measure(child.Grow > 0 ? Math.Max(0, spare) * child.Grow / shares : width);
            size = new(size.X + Gap + wanted.X, Math.Max(size.Y, wanted.Y));
        }
        return Vector2.Max(size, Vector2.Zero);
    }

    protected override void Arrange(Rect inside)
    {
        var (spare, shares) = Share(inside.Width);
        // In an overfull row, growing children get no width and the rest run on past the right
        // edge.
        spare = Math.Max(0, spare);
        var x = inside.X + (shares > 0 ? 0 : Justify.Offset(spare));
        foreach (var child in Items)
        {
            var width = child.Grow > 0 ? spare * child.Grow / shares : child.Measure(inside.Width).X;
            child.Place(inside with { X = x, Width = width }, Align.Stretch, ItemAlign);
            x += width + Gap;
        }
    }

    (float Spare, float Shares) Share(float width)
    {
        // The extra Gap offsets the one too many subtracted below. With width 300, gap 10, a fixed
        // child of 80 and Grow 1 and 3, spare is 200, split 50 and 150.
        var (spare, shares) = (width + Gap, 0f);
        foreach (var child in Items)
        {
            shares += child.Grow;
            spare -= Gap + (child.Grow > 0 ? 0 : child.Measure(width).X);
        }
        return (spare, shares);
    }
}
