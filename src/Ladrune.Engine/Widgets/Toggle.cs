/*
 * Draws a sliding switch at the left edge of its box and flips it on a click or the space key.
 * Both routes end in OnClicked, which changes IsOn before it calls OnChanged, so a handler that
 * reads IsOn already sees the new state.
 */
namespace Ladrune.Engine;

/// <summary>An on-off switch with a text beside it.</summary>
public class Toggle : Control
{
    const float TrackWidth = 40;
    const float TrackHeight = 22;

    public Toggle(Text text = default)
    {
        (Focusable, MinHeight) = (true, 28);
        // The label is laid out inside the padding, so 40 + 12 = 52 keeps it clear of the track;
        // without text only the track's 40 remain.
        Padding = new(Left: TrackWidth + (text.IsEmpty ? 0 : 12));
        Add(new Label(text));
    }

    /// <summary>Setting it does not call <see cref="OnChanged"/>.</summary>
    public bool IsOn { get; set; }

    public Action<bool>? OnChanged { get; set; }

    protected internal override void OnClicked(Vector2 point)
    {
        IsOn = !IsOn;
        OnChanged?.Invoke(IsOn);
    }

    protected internal override bool OnKey(Key key, bool shift)
    {
        if (key == Key.Space)
            OnClicked(default);
        return key == Key.Space;
    }

    protected internal override void Paint(Painter painter)
    {
        using var scope = painter.Push(Matrix3x2.Identity, Enabled ? 1 : Skin.Disabled);
        const float radius = TrackHeight / 2;
        var track = new Rect(0, Box.Center.Y - radius, TrackWidth, TrackHeight);
        painter.Fill(track, (IsOn ? Skin.Accent : Skin.Track).Mix(Skin.Text, IsHovered ? 0.12f : 0), radius);
        // The knob's centre is at 11 when off and at 40 - 11 = 29 when on; its radius grows from 8
        // to 9 while pressed.
        painter.Circle(new(IsOn ? TrackWidth - radius : radius, track.Center.Y), radius - (IsPressed ? 2 : 3), Skin.Surface);
        PaintFocus(painter, track, radius);
    }
}
