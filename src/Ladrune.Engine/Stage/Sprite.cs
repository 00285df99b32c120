namespace Ladrune.Engine;

/// <summary>Art on a stage, one unit to an SVG pixel.</summary>
public class Sprite(Art art) : Node
{
    /// <summary>The SVG file at this path under content/.</summary>
    public Sprite(string name) : this(Art.Load(name))
    {
    }

    public Art Art { get; set; } = art;

    /// <summary>
    /// The point of the art that lies on the node and about which it turns: (0, 0) is bottom left, (1, 1) top right.
    /// </summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Multiplies the art's colours.</summary>
    public Color? Tint { get; set; }

    protected internal override void Paint(Painter painter) =>
        painter.Art(Art, new(-Pivot.X * Art.Size.X, -Pivot.Y * Art.Size.Y, Art.Size.X, Art.Size.Y), Tint);
}
