namespace Ladrune.Plants;

/// <summary>
/// A part's travel along a line between two limits, worked by one signal for each direction; the one that came on last
/// wins. The limits follow from where the part is, so nothing can drive through them.
/// </summary>
/// <param name="start">One limit, in the coordinates of the part's parent.</param>
sealed class Axis(Node part, Vector2 start, Vector2 end)
{
    readonly RisingEdge conectado_atras = new();
    readonly RisingEdge conectado_adelante = new();
    readonly float home = Vector2.Dot(part.Position - start, Vector2.Normalize(end - start));
    int direction;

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
    public int Moving => (direction > 0 && AtEnd) || (direction < 0 && AtStart) ? 0 : direction;

    Vector2 Along => (end - start) / Length;

    /// <summary>Call it every frame; the speed is in stage units a second.</summary>
    public void Drive(bool towardsStart, bool towardsEnd, float speed)
    {
        if (conectado_atras.Fires(towardsStart))
            direction = -1;
        if (conectado_adelante.Fires(towardsEnd))
            direction = 1;
        if (direction < 0 ? !towardsStart : !towardsEnd)
            direction = 0;
        if (direction != 0)
            Travel += direction * speed * World.Delta;
    }

    /// <summary>Stops the part and puts it back where it stood when the axis was made.</summary>
    public void Reset() => (direction, Travel) = (0, home);
}
