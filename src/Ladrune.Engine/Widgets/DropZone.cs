namespace Ladrune.Engine;

/// <summary>A place that takes a <see cref="Draggable"/>, and lights up while one is held over it.</summary>
public class DropZone : Widget
{
    public Func<Draggable, bool>? Accepts { get; set; }

    public bool IsTargeted => World.Current.Ui.DragLayer.Carried?.Target == this;

    protected override bool IsSolid => true;

    protected internal override void PaintChildren(Painter painter)
    {
        base.PaintChildren(painter);
        if (!IsTargeted)
            return;
        painter.Fill(Box, Skin.Accent.Fade(0.1f), Radius);
        painter.Stroke(Box, Skin.Accent, 2, Radius);
    }
}
