namespace Ladrune.Plants;

/// <summary>
/// A part's travel along a line between two limits, worked by one signal for each direction; the one that came on last
/// wins. The limits follow from where the part is, so nothing can drive through them.
/// </summary>
/// <param name="start">One limit, in the coordinates of the part's parent.</param>
sealed class Axis(Node part, Vector2 start, Vector2 end)
{
    readonly Reverser drive = new();
    float initialPosition = Vector2.Dot(part.Position - start, Vector2.Normalize(end - start));

    public float Length { get; } = Vector2.Distance(start, end);

    /// <summary>How far the part is from the start. Setting it moves the part only along this axis.</summary>
    public float Travel
    {
        get => Vector2.Dot(part.Position - start, Along);
        set => part.Position += Along * (Math.Clamp(value, 0, Length) - Travel);
    }

    public bool AtStart => Travel < 0.01f;

    public bool AtEnd => Travel > Length - 0.01f;

    /// <summary>1 while it moves towards the end, -1 towards the start, else 0.</summary>
    public int Moving => (drive.Direction > 0 ? AtEnd : AtStart) ? 0 : drive.Direction;

    Vector2 Along => (end - start) / Length;

    /// <summary>Call it every frame; the speed is in stage units a second.</summary>
    public void Drive(bool towardsStart, bool towardsEnd, float speed)
    {
        drive.Step(back: towardsStart, forward: towardsEnd);
        if (drive.Direction != 0)
            Travel += drive.Direction * speed * World.Delta;
    }

    /// <summary>From now on, <see cref="Reset"/> brings the part to where it is at present.</summary>
    public void MarkHome() => initialPosition = Travel;

    /// <summary>Stops the part and puts it back at home, which at first is where it stood when the axis was made.</summary>
    public void Reset()
    {
        drive.Stop();
        Travel = initialPosition;
    }
}
