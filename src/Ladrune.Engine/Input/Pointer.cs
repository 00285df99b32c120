namespace Ladrune.Engine;

/// <summary>
/// Turns the mouse into hovers, presses, clicks and drags of controls. Points are in the window's layout units.
/// </summary>
public sealed class Pointer
{
    /// <summary>A press may wander this far and still be a click.</summary>
    const float Slop = 8;

    static readonly Vector2 Nowhere = new(-1000);

    readonly Ui ui;
    Vector2 pressedAt;
    bool dragging;

    internal Pointer(Ui ui) => this.ui = ui;

    public Vector2 Position { get; private set; } = Nowhere;

    public Control? Hovered { get; private set; }

    public Control? Pressed { get; private set; }

    /// <summary>2 during the second press of a double click, and so on.</summary>
    public int Clicks { get; private set; }

    /// <summary>How many times the button has gone down, on a control or not; a change means a new press.</summary>
    public long Presses { get; private set; }

    public Cursor Cursor => (Pressed ?? Hovered) is { Enabled: true } control ? control.Cursor : Cursor.Arrow;

    public void Move(Vector2 to)
    {
        var moved = to - Position;
        Position = to;
        ui.Layout();
        FindHovered();
        if (Pressed is not { IsShown: true } pressed)
            return;
        if (!dragging && Vector2.Distance(to, pressedAt) > Slop && DraggedWith(pressed) is { } dragged)
        {
            if (dragged != pressed)
                Tell(pressed, pressed.OnPointerUp);
            (Pressed, dragging, moved) = (dragged, true, to - pressedAt);
            World.Current.Guard(dragged.OnDragBegin, dragged.ToLocal(pressedAt));
        }
        if (dragging && Pressed is { } target)
            Tell(target, point => target.OnDrag(point, moved));
    }

    public void Leave() => Move(Pressed is null ? Nowhere : Position);

    public void Down(Vector2 at, int clicks = 1)
    {
        if (Pressed is not null)
            Up(Position);
        Move(at);
        (pressedAt, dragging, Clicks) = (at, false, clicks);
        Presses++;
        var target = Hovered is { Enabled: true } ? Hovered : null;
        ui.Keyboard.Focus(target is { Focusable: true } ? target : null);
        Pressed = target;
        if (target is not null)
            Tell(target, target.OnPointerDown);
    }

    public void Up(Vector2 at)
    {
        Move(at);
        if (Pressed is not { } pressed)
            return;
        Pressed = null;
        Tell(pressed, pressed.OnPointerUp);
        if (dragging)
            Tell(pressed, pressed.OnDragEnd);
        else if (pressed == Hovered && pressed is { IsShown: true, Enabled: true })
            Tell(pressed, pressed.OnClicked);
        dragging = false;
    }

    public void Wheel(float notches)
    {
        Move(Position);
        var control = Hovered;
        while (control is not null && !control.OnWheel(notches))
            control = control.Parent?.Closest<Control>();
    }

    internal void FindHovered() => Hovered = ui.WidgetAt(Position)?.Closest<Control>();

    static Control? DraggedWith(Control? control) =>
        control is null or { TakesDrag: true, Enabled: true } ? control : DraggedWith(control.Parent?.Closest<Control>());

    void Tell(Control control, Action<Vector2> handler) => World.Current.Guard(handler, control.ToLocal(Position));
}
