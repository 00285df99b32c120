/*
 * Pointer and arrow keys both hand a wanted value to Choose, which lets the setter of Value clamp
 * it and reports only a real change. Paint derives the knob's place from Value and Track, the same
 * rectangle that turns a pointer position back into a value.
 */
namespace Ladrune.Engine;

/// <summary>A value from 0 to 1, chosen along a track.</summary>
public class Slider : Control
{
    const float Knob = 9;
    const float KeyStep = 0.05f;

    public Slider() => (Focusable, Height, MinWidth) = (true, 28, 120);

    /// <summary>Setting it does not call <see cref="OnChanged"/>.</summary>
    public float Value { get; set => field = Math.Clamp(value, 0, 1); }

    public Action<float>? OnChanged { get; set; }

    protected internal override bool TakesDrag => true;

    /// <summary>
    /// Inset by the knob's radius, so the knob stays inside the box at 0 and at 1.
    /// </summary>
    Rect Track => new(Knob, Box.Center.Y - 3, Box.Width - 2 * Knob, 6);

    /// <summary>
    /// In a box 118 wide the track runs from 9 to 109, so a press at 59 gives 0.5.
    /// </summary>
    protected internal override void OnPointerDown(Vector2 point) => Choose((point.X - Track.X) / Track.Width);

    protected internal override void OnDrag(Vector2 point, Vector2 moved) => OnPointerDown(point);

    protected internal override bool OnKey(Key key, bool shift)
    {
        if (key is not (Key.Left or Key.Right))
            return false;
        Choose(Value + (key == Key.Left ? -KeyStep : KeyStep));
        return true;
    }

    protected internal override void Paint(Painter painter)
    {
        using var scope = painter.Push(Matrix3x2.Identity, Enabled ? 1 : Skin.Disabled);
        var knob = new Vector2(Track.X + Track.Width * Value, Track.Center.Y);
        painter.Fill(Track, Skin.Track, 3);
        painter.Fill(Track with { Width = Track.Width * Value }, Skin.Accent, 3);
        if (IsHovered || IsPressed)
            painter.Circle(knob, Knob + 4, Skin.Accent.Fade(IsPressed ? 0.3f : 0.15f));
        painter.Circle(knob, Knob, Skin.Accent);
        painter.Circle(knob, Knob - 3, Skin.Surface);
        PaintFocus(painter, Rect.Around(knob, 2 * Knob, 2 * Knob), Knob);
    }

    void Choose(float value)
    {
        var before = Value;
        Value = value;
        // Compared after clamping: dragging on past an end, or pressing Right at 1, calls nothing.
        if (Value != before)
            OnChanged?.Invoke(Value);
    }
}
