namespace Ladrune.Engine;

/// <summary>Children side by side, going on in a new line below when the width runs out. Each sits at its line's foot.</summary>
public class Flow : Widget
{
    public float Gap { get; set => Change(ref field, value); }

    /// <summary>The width kept free at the end of every line, for what stands there.</summary>
    public float Reserve { get; set => Change(ref field, value); }

    protected override Vector2 MeasureContent(float width)
    {
        var lines = Lines(width);
        var size = new Vector2(0, -Gap);
        foreach (var line in lines)
            size = new(Math.Max(size.X, line.Width), size.Y + Gap + line.Height);
        return Vector2.Max(size, Vector2.Zero);
    }

    protected override void Arrange(Rect inside)
    {
        var y = inside.Y;
        foreach (var line in Lines(inside.Width))
        {
            var x = inside.X;
            foreach (var child in line.Children)
            {
                var size = child.Measure(inside.Width);
                child.Place(new(x, y, size.X, line.Height), Align.Stretch, Align.End);
                x += size.X + Gap;
            }
            y += line.Height + Gap;
        }
    }

    List<(List<Widget> Children, float Width, float Height)> Lines(float width)
    {
        var limit = width - Reserve;
        var lines = new List<(List<Widget> Children, float Width, float Height)>();
        foreach (var child in Items)
        {
            var size = child.Measure(width);
            if (lines.Count == 0 || lines[^1].Width + Gap + size.X > limit)
                lines.Add(([], -Gap, 0));
            var (children, lineWidth, height) = lines[^1];
            children.Add(child);
            lines[^1] = (children, lineWidth + Gap + size.X, Math.Max(height, size.Y));
        }
        return lines;
    }
}
