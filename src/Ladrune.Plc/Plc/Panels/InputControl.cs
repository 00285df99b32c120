/*
 * Turns a pointer press on one input's control into a call on an input panel: the switch toggles
 * through InputFisico, the pushbutton presses through Pulso. The base class runs Act and then
 * warns if the program is stopped. Neither control keeps an on/off state of its own; painting asks
 * the panel, so what else drives that panel shows too.
 */
using Ladrune.Look;

namespace Ladrune.Plc.Panels;

/// <summary>The learner's control on one input. It acts as the pointer goes down, like the real thing.</summary>
abstract class InputControl : Button
{
    protected InputControl(string kind, int n) : base(ButtonStyles.Quiet) =>
        (Number, Name, Height, OnPress) = (n, $"{kind}-{InputPanel.TagOf(n)}", 36, Press);

    protected int Number { get; }

    protected abstract void Act();

    /// <summary>
    /// IsPressed is the button's own pointer state here, not the input's; without hover the color
    /// gets no tint.
    /// </summary>
    protected Color Shaded(Color color) => color.Mix(Colors.Text, IsHovered ? (IsPressed ? 0.2f : 0.1f) : 0);

    void Press()
    {
        // Act runs even when stopped; the panel's next Update then releases the input again.
        Act();
        if (!worldoutlet.world.Run)
            Toast.Show(("Las entradas solo responden con el programa en marcha.", "Inputs only respond while the program runs."));
    }
}

/// <summary>A latching switch, which also shows what a plant's sensor does to its input.</summary>
sealed class InputSwitch(int n) : InputControl("switch", n)
{
    const float HalfWidth = 10;

    readonly InputFisico inputs = InputFisico.Singleton;

    /// <summary>
    /// Flips the state that is drawn, which may differ from the memory bit if a pushbutton drove it
    /// last.
    /// </summary>
    protected override void Act() => inputs.Set(Number, !inputs.IsPressed(Number));

    protected override void Paint(Painter painter)
    {
        var on = inputs.IsPressed(Number);
        var track = Rect.Around(Box.Center, 2 * HalfWidth, 34);
        painter.Fill(track, Shaded(on ? Colors.Input : Colors.Track), HalfWidth);
        painter.Circle(new(track.Center.X, on ? track.Y + HalfWidth : track.Bottom - HalfWidth), HalfWidth - 2.5f, Colors.Card);
        PaintFocus(painter, track, HalfWidth);
    }
}

/// <summary>A momentary pushbutton: a cap that sinks into its collar.</summary>
sealed class InputPushbutton(int n) : InputControl("button", n)
{
    const float Collar = 12.5f;

    readonly Pulso buttons = Pulso.Instance;

    protected override void Act() => buttons.Activo(Number);

    protected override void Paint(Painter painter)
    {
        var down = buttons.IsPressed(Number);
        var middle = Box.Center + new Vector2(0, 2);
        // Raised, the cap sits 2 above the collar's center, back on the box's center.
        var cap = down ? middle : middle - new Vector2(0, 2);
        painter.Circle(middle, Collar, down ? Colors.InputTint : Colors.Line);
        painter.Circle(middle, Collar - 0.5f, down ? Colors.Input : Colors.Track, stroke: 1);
        painter.Circle(middle, 9, down ? Colors.InputInk : Colors.Outline);
        painter.Circle(cap, down ? 8 : 9, Shaded(down ? Colors.Input : Colors.Wire));
        PaintFocus(painter, Rect.Around(middle, 2 * Collar, 2 * Collar), Collar);
    }
}
