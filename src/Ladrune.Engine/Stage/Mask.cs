namespace Ladrune.Engine;

/// <summary>Shows its children only inside an upright rectangle.</summary>
public sealed class Mask(Rect window) : Node
{
    public Rect Window { get; set; } = window;

    protected internal override void PaintChildren(Painter painter)
    {
        using var clip = painter.Clip(Window);
        base.PaintChildren(painter);
    }
}
