/*
 * Base for the views of stand-alone cells: a click anywhere on the control taps the cell, and
 * derived views build their Paint from the wires and the socket drawn here. The wire on the right
 * follows the cell's step, while the caller says whether the left one is powered.
 */
using Ladrune.Ladder.Standalone;
using Ladrune.Ladder.View;
using Ladrune.Look;

namespace Ladrune.Tools.Gallery.Standalone;

/// <summary>A stand-alone cell on the screen.</summary>
abstract class SoloView<T>(T cell) : Control where T : SoloCell
{
    protected T Cell => cell;

    protected Vector2 Middle => new(MathF.Round(Box.Width / 2), CellView.WireY);

    protected override Cursor Cursor => Cursor.Hand;

    protected override void OnClicked(Vector2 point) => cell.Tap();

    protected void PaintWires(Painter painter, float reach, bool powered)
    {
        // The hover tint goes first, so that wires and symbol stay on top of it.
        if (IsHovered)
            painter.Fill(Box.Inset(2), Colors.ActionTint, Theme.Radius);
        CellView.Wire(painter, Middle with { X = 0 }, Middle - new Vector2(reach, 0), powered);
        CellView.Wire(painter, Middle + new Vector2(reach, 0), Middle with { X = Box.Width }, cell.step);
    }

    protected void PaintSocket(Painter painter)
    {
        painter.Circle(Middle, 5, Colors.Card);
        painter.Circle(Middle, 5, Colors.Action, 1.5f);
    }
}
