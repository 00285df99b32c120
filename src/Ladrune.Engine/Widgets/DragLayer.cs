namespace Ladrune.Engine;

/// <summary>Draws what is being carried in front of everything else.</summary>
sealed class DragLayer : Widget
{
    public Draggable? Carried { get; set; }

    protected internal override void Paint(Painter painter)
    {
        if (Carried is { IsShown: true })
            Carried.PaintCarried(painter);
    }
}
