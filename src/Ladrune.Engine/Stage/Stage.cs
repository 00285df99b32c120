namespace Ladrune.Engine;

/// <summary>
/// A widget that shows plain nodes on a stage of fixed size, letterboxed, with y up and the origin in the middle.
/// </summary>
public class Stage(float width, float height) : Control
{
    Hotspot? pressed;

    public Vector2 StageSize { get; } = new(width, height);

    /// <summary>The colour behind the widget; with it, <see cref="Widget.Radius"/> rounds the stage's corners.</summary>
    public Color Surround { get; set; }

    /// <summary>The part of the widget that the stage covers.</summary>
    public Rect Viewport => Rect.Around(Box.Center, StageSize.X * Zoom, StageSize.Y * Zoom);

    /// <summary>Layout units to a stage unit.</summary>
    public float Zoom => Math.Min(Box.Width / StageSize.X, Box.Height / StageSize.Y);

    /// <summary>From stage coordinates to this widget's.</summary>
    public Matrix3x2 View => Matrix3x2.CreateScale(Zoom, -Zoom) * Matrix3x2.CreateTranslation(Box.Center);

    internal Hotspot? Hovered => IsHovered ? HotspotAt(PointerPosition) : null;

    internal Hotspot? Pressed => IsPressed ? pressed : null;

    protected internal override Cursor Cursor => Hovered is null ? Cursor.Arrow : Cursor.Hand;

    protected override bool IsSolid => base.IsSolid && (Background.A > 0 || Hotspots.Count > 0);

    internal List<Hotspot> Hotspots { get; } = [];

    /// <summary>What stands on the stage now, by itself and at the stage's own size.</summary>
    public DisplayList Record()
    {
        var (painter, list) = (new Painter(), new DisplayList());
        painter.Begin(list, StageSize);
        PaintNodes(painter, Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(StageSize / 2));
        return list;
    }

    protected override Vector2 MeasureContent(float available) => StageSize * Math.Min(1, available / StageSize.X);

    protected internal override void OnPointerDown(Vector2 point)
    {
        pressed = HotspotAt(point);
        pressed?.OnPress?.Invoke();
    }

    protected internal override void OnPointerUp(Vector2 point) => pressed?.OnRelease?.Invoke();

    protected internal override void OnClicked(Vector2 point)
    {
        if (pressed == HotspotAt(point))
            pressed?.OnClick?.Invoke();
    }

    protected internal override void PaintChildren(Painter painter)
    {
        using var clip = painter.Clip(Viewport);
        PaintNodes(painter, View);
        painter.Corners(Viewport, Radius, Surround);
    }

    void PaintNodes(Painter painter, Matrix3x2 view)
    {
        using var scope = painter.PushStage(view);
        foreach (var child in Children)
            painter.Draw(child);
    }

    Hotspot? HotspotAt(Vector2 point)
    {
        if (Hotspots.Count == 0 || !Matrix3x2.Invert(View, out var inverse))
            return null;
        var onStage = Vector2.Transform(point, inverse);
        for (var i = Hotspots.Count - 1; i >= 0; i--)
        {
            if (Hotspots[i].Covers(onStage))
                return Hotspots[i];
        }
        return null;
    }
}
