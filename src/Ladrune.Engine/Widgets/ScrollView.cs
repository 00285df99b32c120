/*
 * Arrange measures the content, settles how far it can scroll and places it shifted up by Offset.
 * Wheel, bar and drags only change Offset, through ScrollBy, which clamps to the range found by
 * the last layout. The bar's geometry is derived from the same numbers and means something only
 * while MaxOffset is above 0.
 */
namespace Ladrune.Engine;

/// <summary>Shows part of something taller. It scrolls by the wheel, by its bar and by dragging, and stops at the ends.</summary>
public class ScrollView : Control
{
    const float BarRoom = 12;
    const float Notch = 56;

    readonly Widget content;
    float contentHeight;
    bool draggingBar;

    public ScrollView(Widget content) => (this.content, Clips) = (Add(content), true);

    /// <summary>How far down it is scrolled. A value set before the next layout may refer to content not yet measured.</summary>
    public float Offset { get; set => Change(ref field, Math.Max(0, value)); }

    public float MaxOffset => Math.Max(0, contentHeight - Box.Inset(Padding).Height);

    protected internal override Cursor Cursor => Cursor.Arrow;

    protected internal override bool TakesDrag => MaxOffset > 0;

    Rect Track => new(Box.Right - BarRoom + 3, 4, 6, Box.Height - 8);

    /// <summary>
    /// Its length is the visible share of the content, but at least 24. With MaxOffset 0 the
    /// position would be 0 / 0, so callers check that first.
    /// </summary>
    Rect Thumb
    {
        get
        {
            var length = Math.Max(24, Track.Height * (1 - MaxOffset / contentHeight));
            return Track with { Y = Track.Y + (Track.Height - length) * Offset / MaxOffset, Height = length };
        }
    }

    /// <summary>Scrolls just far enough to show a widget inside.</summary>
    public void Reveal(Widget inside)
    {
        Ui.Layout();
        var top = ToLocal(inside.ScreenBounds.Origin).Y;
        var bottom = ToLocal(inside.ScreenBounds.Origin + inside.ScreenBounds.Size).Y;
        // In a view 320 high, a widget from 500 to 532 scrolls down by 212, one at -40 up by 40,
        // and one in full view not at all. One taller than the view is not scrolled past its top.
        ScrollBy(Math.Min(top, Math.Max(0, bottom - Box.Height)));
    }

    /// <summary>
    /// Arrange cuts this down to MaxOffset once the content is measured.
    /// </summary>
    public void ScrollToEnd() => Offset = float.MaxValue;

    protected override void Arrange(Rect inside)
    {
        contentHeight = content.Measure(inside.Width).Y;
        if (contentHeight > inside.Height + 0.5f)
        {
            // The bar takes width from the content, which may wrap into more lines, so it is
            // measured again.
            inside = inside with { Width = inside.Width - Math.Max(0, BarRoom - Padding.Right) };
            contentHeight = content.Measure(inside.Width).Y;
        }
        else
        {
            contentHeight = inside.Height;
        }
        Offset = Math.Min(Offset, MaxOffset);
        content.Place(inside with { Y = inside.Y - Offset, Height = contentHeight });
    }

    protected internal override bool OnWheel(float notches)
    {
        ScrollBy(notches * Notch);
        return MaxOffset > 0;
    }

    protected internal override void OnPointerDown(Vector2 point)
    {
        if (IsOnBar(point) && (point.Y < Thumb.Y || point.Y > Thumb.Bottom))
            DragThumb(point.Y - Thumb.Center.Y);
    }

    /// <summary>
    /// Decided once, so a drag that strays off the bar keeps moving the thumb.
    /// </summary>
    protected internal override void OnDragBegin(Vector2 from) => draggingBar = IsOnBar(from);

    protected internal override void OnDrag(Vector2 point, Vector2 moved)
    {
        if (draggingBar)
            DragThumb(moved.Y);
        else
            ScrollBy(-moved.Y);
    }

    protected internal override void PaintChildren(Painter painter)
    {
        base.PaintChildren(painter);
        if (MaxOffset > 0)
            painter.Fill(Thumb, IsPressed || (IsHovered && IsOnBar(PointerPosition)) ? Skin.Muted : Skin.Track, 3);
    }

    bool IsOnBar(Vector2 point) => MaxOffset > 0 && point.X >= Box.Right - BarRoom;

    /// <summary>
    /// Turns a distance along the track into one in the content: with 100 of free track and a
    /// MaxOffset of 400, 10 becomes 40.
    /// </summary>
    void DragThumb(float distance) =>
        ScrollBy(MaxOffset > 0 ? distance * MaxOffset / Math.Max(1, Track.Height - Thumb.Height) : 0);

    void ScrollBy(float distance) => Offset = Math.Clamp(Offset + distance, 0, MaxOffset);
}
