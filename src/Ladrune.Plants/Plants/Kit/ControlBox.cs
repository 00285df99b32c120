using Ladrune.Look;
using Ladrune.Plc;

namespace Ladrune.Plants;

/// <summary>The operator's station: a box with a row of controls, 48 apart, centred on its node.</summary>
sealed class ControlBox : Node
{
    public const float Pitch = 48;
    public const float Height = 56;

    public ControlBox(params Node[] controls)
    {
        Add(new Slab(controls.Length * Pitch + 12, Height, Finish.White, 7));
        foreach (var (i, control) in controls.Index())
            Add(control.At((i - (controls.Length - 1) / 2f) * Pitch, 0));
    }
}

/// <summary>A control on the machine that works an input, and that scripts click as "plant-" and its tag.</summary>
abstract class OperatorControl : Hotspot
{
    readonly InputNumber input;

    protected OperatorControl(InputNumber input) : base(44, 44) => (this.input, Name) = (input, $"plant-{input}");

    /// <summary>The input as the program sees it, whoever works it.</summary>
    protected bool IsOn
    {
        get => PlantScene.Wired.IsOn(input);
        set => PlantScene.Wired.SendSignal(input, value);
    }

    protected override void Paint(Painter painter)
    {
        painter.Circle(default, 19, Colors.Outline);
        painter.Circle(default, 17, IsHovered ? Color.White : Colors.Track);
    }
}

/// <summary>On while it is held, and for at least the half second of the panel's own pushbuttons.</summary>
sealed class PushButton : OperatorControl
{
    const float Shortest = 0.5f;

    readonly Color color;

    public PushButton(InputNumber input, Color color) : base(input)
    {
        this.color = color;
        var finger = Attach(new Hooks());
        OnPress = () =>
        {
            finger.StopRoutines();
            finger.Run(Press());
        };
    }

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        if (IsOn)
            painter.Circle(default, 24, color.Fade(0.35f));
        painter.Circle(default, IsOn ? 12 : 13.5f, IsOn ? color.Mix(Color.White, 0.3f) : color);
        painter.Circle(new(-4, 4.5f), 3.5f, Color.White.Fade(0.4f));
    }

    IEnumerable<Wait> Press()
    {
        IsOn = true;
        yield return Wait.Seconds(Shortest);
        yield return Wait.Until(() => !IsPressed);
        IsOn = false;
    }
}

/// <summary>A rotary switch that stays as it is turned.</summary>
sealed class Selector : OperatorControl
{
    public Selector(InputNumber input) : base(input) => OnClick = () => IsOn = !IsOn;

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        var handle = new Vector2(IsOn ? 8 : -8, 8);
        painter.Circle(default, 13.5f, IsOn ? Colors.Input : Colors.Muted);
        painter.Line(-handle, handle, Colors.Bar, 8);
        painter.Line(handle * 0.2f, handle, Color.White, 2.5f);
    }
}
