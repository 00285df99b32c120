using Ladrune.Look;

namespace Ladrune.Plants;

/// <summary>
/// A round button on a hand-worked panel, with its name beside it; clicking the name presses the button too. Scripts
/// click it by its name or by its caption.
/// </summary>
sealed class PanelButton : Hotspot
{
    const float Gap = 28;

    readonly Color color;
    readonly Hotspot caption;

    public PanelButton(string name, Text text, Color color, Action click) : base(44, 44)
    {
        (Name, OnClick, this.color) = (name, click, color);
        var font = new Font(24, Face.SemiBold);
        var width = MathF.Max(font.Measure(text.Es), font.Measure(text.En)) + 8;
        caption = Add(new Hotspot(width, 44) { OnClick = click }.At(Gap - 4 + width / 2, 0));
        caption.Add(new Caption(text) { Font = font, Color = Colors.Text, Align = Align.Start }.At(4 - width / 2, 0));
    }

    protected override void Paint(Painter painter)
    {
        painter.Circle(default, 19, Colors.Outline);
        painter.Circle(default, 17, IsHovered || caption.IsHovered ? Color.White : Colors.Track);
        painter.Circle(default, 13.5f, color);
        painter.Circle(new(-4, 4.5f), 3.5f, Color.White.Fade(0.4f));
    }
}
