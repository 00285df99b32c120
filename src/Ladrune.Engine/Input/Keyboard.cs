namespace Ladrune.Engine;

/// <summary>Sends keys and typing to the focused control, and moves the focus with Tab.</summary>
public sealed class Keyboard
{
    readonly Ui ui;
    Control? focused;
    bool claimed;

    internal Keyboard(Ui ui) => this.ui = ui;

    public Control? Focused => focused is { IsShown: true } ? focused : null;

    /// <summary>The focus ring shows only for those who came by Tab.</summary>
    public bool ShowsFocus { get; private set; }

    /// <summary>
    /// A key that no control and no dialog had a use for. A subscriber that acts on it calls <see cref="Claim"/>.
    /// </summary>
    public Signal<Key> Unhandled { get; } = new();

    /// <summary>A key that was <see cref="Unhandled"/> and that nobody claimed either.</summary>
    public Signal<Key> Unclaimed { get; } = new();

    /// <summary>The front-most dialog, to which the keyboard is confined, or else the whole window.</summary>
    Widget Scope => ui.Screen.Subtree().OfType<Dialog>().LastOrDefault(dialog => dialog.IsShown) ?? ui.Screen;

    public void Focus(Control? control)
    {
        ShowsFocus = false;
        var before = focused;
        if (before == control)
            return;
        focused = control;
        if (before is { IsDestroyed: false })
            World.Current.Guard(before.OnFocusChanged, false);
        // Losing the focus may have sent it on to a third control.
        if (control is not null && focused == control)
            World.Current.Guard(control.OnFocusChanged, true);
    }

    public void Type(string text) => World.Current.Guard(() => Target(Scope)?.OnTyped(text));

    public void Press(Key key, bool shift = false) => World.Current.Guard(() =>
    {
        ui.Layout();
        if (Handle(key, shift, Scope))
            return;
        claimed = false;
        Unhandled.Raise(key);
        if (!claimed)
            Unclaimed.Raise(key);
    });

    public void Claim() => claimed = true;

    /// <summary>The nearest shown default button, looking outwards from the focus.</summary>
    static Button? DefaultButton(Node from, Widget scope) =>
        from.Subtree().OfType<Button>().FirstOrDefault(button => button is { IsShown: true, IsDefault: true })
        ?? (from == scope || from.Parent is null ? null : DefaultButton(from.Parent, scope));

    Control? Target(Widget scope) => Focused is { Enabled: true } control && control.IsWithin(scope) ? control : null;

    bool Handle(Key key, bool shift, Widget scope)
    {
        for (var control = Target(scope) ?? scope as Control; control is not null; control = control.Parent?.Closest<Control>())
        {
            if (control.OnKey(key, shift))
                return true;
        }
        if (key == Key.Tab)
            MoveFocus(scope, shift ? -1 : 1);
        else if (key == Key.Enter && DefaultButton(Target(scope) ?? scope, scope) is { } button)
            button.Click();
        else
            return scope is Dialog;
        return true;
    }

    void MoveFocus(Widget scope, int direction)
    {
        var stops = scope.Subtree().OfType<Control>().Where(c => c is { IsShown: true, Focusable: true, Enabled: true }).ToList();
        if (stops.Count == 0)
            return;
        var index = Focused is { } now && stops.IndexOf(now) is >= 0 and var at ? at + direction : Math.Min(0, direction);
        var next = stops[(index + stops.Count) % stops.Count];
        Focus(next);
        ShowsFocus = true;
        next.Parent?.Closest<ScrollView>()?.Reveal(next);
    }
}
