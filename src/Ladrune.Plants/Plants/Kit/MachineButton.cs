using Ladrune.Look;

namespace Ladrune.Plants;

/// <summary>
/// A button of the machine's own that works no input: a door release, a tray, a food put in. Scripts click it by its name.
/// It sits in a <see cref="ControlBox"/> beside the operator's controls, and shows its icon in the middle.
/// </summary>
sealed class MachineButton : Hotspot
{
    readonly Action<Painter> icon;

    public MachineButton(string name, Action onClick, Action<Painter> icon) : base(44, 44)
    {
        (Name, OnClick, this.icon) = (name, onClick, icon);
    }

    /// <summary>A door with its knob, and an arrow out of it.</summary>
    public static void DoorIcon(Painter painter)
    {
        painter.Stroke(Rect.Around(new(-5, 0), 14, 24), Colors.Bar, 2.5f, 2);
        painter.Circle(new(-1, 0), 2, Colors.Bar);
        painter.Line(new(5, 0), new(14, 0), Colors.Bar, 2.5f);
        painter.Line(new(10, 4), new(14, 0), Colors.Bar, 2.5f);
        painter.Line(new(10, -4), new(14, 0), Colors.Bar, 2.5f);
    }

    protected override void Paint(Painter painter)
    {
        var box = Rect.Around(default, 38, 38);
        painter.Fill(box.Inset(-2), Colors.Outline, 9);
        painter.Fill(box, IsPressed ? Colors.Star : IsHovered ? Color.White : Colors.Line, 8);
        icon(painter);
    }
}
