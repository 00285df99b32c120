namespace Ladrune.Engine;

/// <summary>A rectangle from its least corner: the top left one on a screen, the bottom left one on a stage.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    /// <summary>The greatest y, which is the lower edge on a screen.</summary>
    public float Bottom => Y + Height;

    public Vector2 Origin => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 center, float width, float height) =>
        new(center.X - width / 2, center.Y - height / 2, width, height);

    public static Rect Between(Vector2 a, Vector2 b) =>
        new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Abs(b.X - a.X), Math.Abs(b.Y - a.Y));

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public bool Overlaps(Rect other) => X <= other.Right && other.X <= Right && Y <= other.Bottom && other.Y <= Bottom;

    public Rect Inset(Insets by) =>
        new(X + by.Left, Y + by.Top, Math.Max(0, Width - by.Horizontal), Math.Max(0, Height - by.Vertical));

    public Rect Offset(float x, float y) => this with { X = X + x, Y = Y + y };

    public Rect Intersect(Rect other)
    {
        var (x, y) = (Math.Max(X, other.X), Math.Max(Y, other.Y));
        return new(x, y, Math.Max(0, Math.Min(Right, other.Right) - x), Math.Max(0, Math.Min(Bottom, other.Bottom) - y));
    }

    /// <summary>The upright rectangle that holds this one after the transform.</summary>
    public Rect Transform(Matrix3x2 m) => Around(
        Vector2.Transform(Center, m),
        Math.Abs(Width * m.M11) + Math.Abs(Height * m.M21),
        Math.Abs(Width * m.M12) + Math.Abs(Height * m.M22));
}

/// <summary>Space around a rectangle, written <c>8</c> for all sides or <c>(16, 8)</c> for horizontal and vertical.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float X, float Y) both) => new(both.X, both.Y, both.X, both.Y);
}

public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}

public static class AlignExtensions
{
    /// <summary>How much of the spare room goes before the aligned thing.</summary>
    public static float Offset(this Align align, float spare) => align switch
    {
        Align.Center => spare / 2,
        Align.End => spare,
        _ => 0,
    };
}
