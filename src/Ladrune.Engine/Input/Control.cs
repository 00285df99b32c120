namespace Ladrune.Engine;

/// <summary>A widget that answers the pointer and the keys. Points are in its own coordinates.</summary>
public abstract class Control : Widget
{
    public bool Enabled { get => field && EnabledWhen?.Invoke() != false; set; } = true;

    /// <summary>A further condition for <see cref="Enabled"/>.</summary>
    public Func<bool>? EnabledWhen { get; set; }

    public bool IsHovered => Ui.Pointer.Hovered == this && Enabled;

    public bool IsPressed => Ui.Pointer.Pressed == this;

    public bool HasFocus => Ui.Keyboard.Focused == this;

    /// <summary>Whether Tab stops here.</summary>
    public bool Focusable { get; set; }

    protected static Ui Ui => World.Current.Ui;

    /// <summary>Where the pointer is, in this control's coordinates.</summary>
    protected Vector2 PointerPosition => ToLocal(Ui.Pointer.Position);

    protected override bool IsSolid => true;

    protected internal virtual Cursor Cursor => Cursor.Hand;

    /// <summary>Whether a drag that begins here, or on a child that has no use for it, belongs to this control.</summary>
    protected internal virtual bool TakesDrag => false;

    public void Focus() => Ui.Keyboard.Focus(this);

    protected internal virtual void OnPointerDown(Vector2 point) { }

    /// <summary>The press ended, whether or not it counts as a click.</summary>
    protected internal virtual void OnPointerUp(Vector2 point) { }

    /// <summary>Pressed and released here, with no drag in between.</summary>
    protected internal virtual void OnClicked(Vector2 point) { }

    /// <param name="from">Where the press began.</param>
    protected internal virtual void OnDragBegin(Vector2 from) { }

    /// <param name="moved">How far the pointer has moved since the last call.</param>
    protected internal virtual void OnDrag(Vector2 point, Vector2 moved) { }

    protected internal virtual void OnDragEnd(Vector2 point) { }

    /// <summary>Positive notches scroll towards the end. False leaves the wheel to an ancestor.</summary>
    protected internal virtual bool OnWheel(float notches) => false;

    /// <summary>False leaves the key to an ancestor.</summary>
    protected internal virtual bool OnKey(Key key, bool shift) => false;

    protected internal virtual void OnTyped(string text) { }

    protected internal virtual void OnFocusChanged(bool focused) { }

    /// <summary>Draws the ring that shows where the keyboard is.</summary>
    protected void PaintFocus(Painter painter, Rect around, float radius)
    {
        if (HasFocus && Ui.Keyboard.ShowsFocus)
            painter.Stroke(around.Inset(-3), Skin.Accent.Fade(0.6f), 2, radius + 3);
    }
}
