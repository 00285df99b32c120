using Ladrune.App.Themes;
using Ladrune.Look;

namespace Ladrune.App.Menu;

/// <summary>An illustrated card that opens an area. Its picture runs to the card's edges.</summary>
abstract class AreaCard : Button
{
    protected AreaCard(AreaEntry area, Action<AreaOpener.Area> open, Color fill) : base(new(fill, Colors.Text, Colors.Action)) =>
        (Name, OnClick, Radius) = (area.Name, (Action)Change_Type.BtnsInicio + (() => open(area.Area)), Theme.CardRadius);

    protected override void PaintChildren(Painter painter)
    {
        base.PaintChildren(painter);
        painter.Corners(Box, Radius, Colors.Page);
        painter.Stroke(Box, IsHovered ? Colors.Action : Colors.Track, IsHovered ? 2 : 1, Radius);
    }
}
