/*
 * Views that show stand-alone cells and pass clicks on to them. SoloView holds the shared parts, a
 * click that taps the cell and the painting of wires and socket; the contact and box views call
 * those from Paint and add their own symbol or face. Nothing is copied from the cell, so each
 * painting shows its present state.
 */
using Ladrune.Ladder;
using Ladrune.Ladder.Standalone;
using Ladrune.Ladder.View;
using Ladrune.Look;

namespace Ladrune.Tools.Gallery.Standalone;

/// <summary>A stand-alone cell on the screen.</summary>
abstract class SoloView<T>(T cell) : Control where T : SoloCell
{
    protected T Cell => cell;

    /// <summary>
    /// Rounded to a whole number: a width of 121 gives 61 or 60 by its even neighbour, here 60, not
    /// 60.5.
    /// </summary>
    protected Vector2 Middle => new(MathF.Round(Box.Width / 2), CellView.WireY);

    protected override Cursor Cursor => Cursor.Hand;

    protected override void OnClicked(Vector2 point) => cell.Tap();

    protected void PaintWires(Painter painter, float reach, bool powered)
    {
        if (IsHovered)
            painter.Fill(Box.Inset(2), Colors.ActionTint, Theme.Radius);
        CellView.Wire(painter, Middle with { X = 0 }, Middle - new Vector2(reach, 0), powered);
        CellView.Wire(painter, Middle + new Vector2(reach, 0), Middle with { X = Box.Width }, cell.step);
    }

    /// <summary>
    /// The filled circle hides the wires' meeting point before the ring is drawn on it, so this
    /// must come after PaintWires.
    /// </summary>
    protected void PaintSocket(Painter painter)
    {
        painter.Circle(Middle, 5, Colors.Card);
        painter.Circle(Middle, 5, Colors.Action, 1.5f);
    }
}

sealed class SoloContactView(Casilla1Solo cell) : SoloView<Casilla1Solo>(cell)
{
    protected override void Paint(Painter painter)
    {
        var isEmpty = Cell.elemento == CasillaElemento.NONE;
        PaintWires(painter, isEmpty ? 0 : LadderSymbols.Reach(Cell.elemento), Cell.Run);
        if (isEmpty)
        {
            PaintSocket(painter);
            return;
        }
        LadderSymbols.Paint(painter, Cell.elemento, Middle, Cell.step ? Colors.Power : Colors.Text);
        var above = Middle with { Y = 18 };
        if (Cell.E.Text == LadderLabel.Unset)
            CellView.PaintUnset(painter, above);
        else
            painter.Text(Cell.E.Text, above, Fonts.SmallStrong, Colors.Text);
    }
}

sealed class SoloBoxView(Casilla10Solo box) : SoloView<Casilla10Solo>(box)
{
    /// <summary>
    /// Element and rows are passed as functions, so the face can follow the box when its element
    /// changes. EQU shows its two operands with their values, anything else its progress from
    /// Preset and Acc.
    /// </summary>
    readonly BoxFace face = new(() => box.elemento, box.E1, () => box.elemento == CasillaElemento.EQU
        ? [new("", box.E2, box.A), new("", box.E3, box.B)]
        : BoxFace.Progress(box.Preset, box.Acc));

    protected override void Paint(Painter painter)
    {
        // A reach of 0 runs both wires to the middle, so they have to be painted before the face
        // or socket that goes over them.
        PaintWires(painter, 0, Cell.Powered);
        if (Cell.TCExist)
            face.Paint(painter, Box, Cell.Powered);
        else
            PaintSocket(painter);
    }
}
