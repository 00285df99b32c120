namespace Ladrune.Engine;

/// <summary>A node drawn by a function, for what changes shape: a level, a rope, a beam.</summary>
public sealed class Figure(Action<Painter> paint) : Node
{
    protected internal override void Paint(Painter painter) => paint(painter);
}
