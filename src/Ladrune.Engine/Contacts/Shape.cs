namespace Ladrune.Engine;

/// <summary>A collider as it lies on the stage: a turned box, or a disc whose radius is <c>Half.X</c>.</summary>
readonly record struct Shape(Vector2 Center, Vector2 Half, Vector2 AxisX, bool IsRound)
{
    Vector2 AxisY => new(-AxisX.Y, AxisX.X);

    public static Shape Of(Vector2 size, Vector2 offset, bool round, Matrix3x2 pose)
    {
        var (x, y) = (new Vector2(pose.M11, pose.M12), new Vector2(pose.M21, pose.M22));
        var half = size / 2 * new Vector2(x.Length(), y.Length());
        return new(Vector2.Transform(offset, pose), half, x == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(x), round);
    }

    /// <summary>The least X and Y and the greatest X and Y that it covers, with a margin all round.</summary>
    public Vector4 Extent(float margin)
    {
        var reach = (IsRound ? new(Half.X) : Vector2.Abs(AxisX) * Half.X + Vector2.Abs(AxisY) * Half.Y) + new Vector2(margin);
        return new(Center - reach, Center.X + reach.X, Center.Y + reach.Y);
    }

    /// <summary>How far apart the two are; negative when they overlap.</summary>
    public float GapTo(in Shape other)
    {
        if (other.IsRound)
            return GapTo(other.Center) - other.Half.X;
        if (IsRound)
            return other.GapTo(Center) - Half.X;
        return Math.Max(
            Math.Max(GapAlong(AxisX, other), GapAlong(AxisY, other)),
            Math.Max(GapAlong(other.AxisX, other), GapAlong(other.AxisY, other)));
    }

    public float GapTo(Vector2 point)
    {
        var apart = point - Center;
        if (IsRound)
            return apart.Length() - Half.X;
        var beyond = Vector2.Abs(new(Vector2.Dot(apart, AxisX), Vector2.Dot(apart, AxisY))) - Half;
        return Vector2.Max(beyond, Vector2.Zero).Length() + Math.Min(0, Math.Max(beyond.X, beyond.Y));
    }

    float GapAlong(Vector2 axis, in Shape other) =>
        Math.Abs(Vector2.Dot(other.Center - Center, axis)) - Reach(axis) - other.Reach(axis);

    float Reach(Vector2 axis) => Half.X * Math.Abs(Vector2.Dot(AxisX, axis)) + Half.Y * Math.Abs(Vector2.Dot(AxisY, axis));
}
