/*
 * Draws one ladder contact that stands alone: the wires first, then either a socket for an empty
 * cell or the contact's symbol with its label above. Clicks and hovering are handled by SoloView.
 */
using Ladrune.Ladder;
using Ladrune.Ladder.Standalone;
using Ladrune.Ladder.View;
using Ladrune.Look;

namespace Ladrune.Tools.Gallery.Standalone;

sealed class SoloContactView(Casilla1Solo cell) : SoloView<Casilla1Solo>(cell)
{
    protected override void Paint(Painter painter)
    {
        var isEmpty = Cell.elemento == CasillaElemento.NONE;
        // With a reach of 0 the two wires meet in the middle, where the socket is then painted
        // over them.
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
