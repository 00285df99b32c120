namespace Ladrune.Engine;

/// <summary>
/// Covers the window and holds the pointer and the keyboard to its children. It can be opened again after closing.
/// </summary>
public class Dialog : Control
{
    public Dialog() => (Background, Padding) = (Skin.Text.Fade(0.55f), 24);

    /// <summary>Whether Escape closes it.</summary>
    public bool Dismissible { get; set; } = true;

    /// <summary>Whether a click beside its children closes it.</summary>
    public bool ClosesOnOutsideClick { get; set; }

    public Action? OnClosed { get; set; }

    public bool IsOpen => Parent is not null;

    protected internal override Cursor Cursor => Cursor.Arrow;

    /// <summary>Shows it in front of the scene and of other dialogs, until it is closed or the scene changes.</summary>
    public void Open()
    {
        Ui.Keyboard.Focus(null);
        bannerSeen = 0;
        Ui.DialogLayer.Add(this);
    }

    /// <summary>
    /// The lowest the banner has reached while it is open: a notice that leaves the banner does not move the dialog up
    /// under the pointer, between two clicks on it.
    /// </summary>
    float bannerSeen;

    public void Close()
    {
        if (!IsOpen)
            return;
        if (Ui.Keyboard.Focused?.IsWithin(this) == true)
            Ui.Keyboard.Focus(null);
        Detach();
        OnClosed?.Invoke();
    }

    /// <summary>The least room kept around the children where the window is short.</summary>
    const float Tight = 8;

    /// <summary>
    /// Below the banner where it fits there; or else in the middle of the window, in front of the banner, and as close to
    /// the window's edges as it needs.
    /// </summary>
    protected override void Arrange(Rect inside)
    {
        bannerSeen = Math.Max(bannerSeen, Ui.Banner.Frame.Bottom);
        var top = Math.Max(inside.Y, bannerSeen + Padding.Top);
        var below = inside with { Y = top, Height = inside.Bottom - top };
        var whole = Box.Inset(Tight);
        foreach (var child in Items)
        {
            var height = child.Measure(inside.Width).Y;
            child.Place(height <= below.Height ? below : height <= inside.Height ? inside : whole, Align.Center, Align.Center);
        }
    }

    protected internal override void OnPointerDown(Vector2 point)
    {
        if (ClosesOnOutsideClick && Ui.WidgetAt(Ui.Pointer.Position) == this)
            Close();
    }

    protected internal override bool OnKey(Key key, bool shift)
    {
        if (key == Key.Escape && Dismissible)
            Close();
        return key == Key.Escape;
    }
}

/// <summary>Shows a widget just below another, or above it where there is no room, until a click elsewhere.</summary>
public sealed class Popup : Dialog
{
    const float Gap = 4;

    readonly Widget anchor;

    public Popup(Widget anchor, Widget content)
    {
        (this.anchor, Background, Padding, ClosesOnOutsideClick) = (anchor, Color.Clear, 8, true);
        Add(content);
    }

    protected override void Arrange(Rect inside)
    {
        var at = anchor.ScreenBounds;
        var (above, below) = (at.Y - Gap - inside.Y, inside.Bottom - at.Bottom - Gap);
        foreach (var child in Items)
        {
            var wanted = child.Measure(inside.Width);
            var down = wanted.Y <= below || below >= above;
            var (width, height) = (Math.Max(wanted.X, at.Width), Math.Min(wanted.Y, down ? below : above));
            child.Place(new(Math.Min(at.X, inside.Right - width), down ? at.Bottom + Gap : at.Y - Gap - height, width, height));
        }
    }
}
