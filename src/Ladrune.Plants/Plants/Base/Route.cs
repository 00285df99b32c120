namespace Ladrune.Plants;

/// <summary>One piece's way along a list of points, given in the coordinates of the piece's parent.</summary>
sealed class Route(IReadOnlyList<Vector2> points)
{
    int siguientePaso;

    /// <summary>Stage units to one unit of the plant's speeds, which fits those speeds to the drawing.</summary>
    public float Pace { get; init; } = 1;

    /// <summary>The index of a point that the piece stays on once it gets there, even if more follow.</summary>
    public int? StaysOn { get; init; }

    public bool IsFinished => siguientePaso >= points.Count;

    /// <summary>One frame's travel towards the next point, without passing it.</summary>
    public void Step(Node piece, float speed)
    {
        if (IsFinished)
            return;
        var way = points[siguientePaso] - piece.Position;
        var reach = speed * Pace * World.Delta;
        if (way.Length() <= Math.Max(0, reach))
        {
            piece.Position = points[siguientePaso];
            if (siguientePaso != StaysOn)
                siguientePaso++;
        }
        else
            piece.Position += Vector2.Normalize(way) * reach;
    }
}
