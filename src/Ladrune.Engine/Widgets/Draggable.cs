namespace Ladrune.Engine;

/// <summary>
/// Something that the pointer can carry. It stays, faded, in its place while its image is dragged, so a drop over
/// nothing needs no undoing; moving it into the zone is up to the handler.
/// </summary>
public class Draggable : Control
{
    Vector2 grip;

    public Action? OnLift { get; set; }

    /// <summary>Released over this zone, or over none.</summary>
    public Action<DropZone?>? OnDrop { get; set; }

    public Action? OnClick { get; set; }

    public bool IsLifted => Ui.DragLayer.Carried == this;

    /// <summary>The zone under the pointer that would take it.</summary>
    public DropZone? Target =>
        IsLifted && Ui.WidgetAt(Ui.Pointer.Position)?.Closest<DropZone>() is { } zone && zone.Accepts?.Invoke(this) != false
            ? zone
            : null;

    protected internal override bool TakesDrag => true;

    internal void PaintCarried(Painter painter)
    {
        using var scope = painter.Push(Matrix3x2.CreateTranslation(Ui.Pointer.Position - grip));
        Paint(painter);
        PaintChildren(painter);
    }

    protected internal override void OnClicked(Vector2 point) => OnClick?.Invoke();

    protected internal override void OnDragBegin(Vector2 from)
    {
        (grip, Opacity, Ui.DragLayer.Carried) = (from, 0.3f, this);
        OnLift?.Invoke();
    }

    protected internal override void OnDragEnd(Vector2 point)
    {
        var zone = Target;
        (Opacity, Ui.DragLayer.Carried) = (1, null);
        if (IsShown)
            OnDrop?.Invoke(zone);
    }
}
