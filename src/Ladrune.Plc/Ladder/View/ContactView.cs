using Ladrune.Ladder.Cells;
using Ladrune.Ladder.Editor;
using Ladrune.Look;

namespace Ladrune.Ladder.View;

/// <summary>A cell that shows a contact, or plain wire while it is empty.</summary>
class ContactView(ContactCell cell, Selectorelemento palette) : CellView(cell, palette)
{
    protected override LadderLabel FirstLabel => cell.E;

    /// <summary>A contact lights while it is closed, whether or not power reaches it.</summary>
    bool IsClosed => cell.Run && cell.elemento switch
    {
        CasillaElemento.INC => !cell.TagIsOn,
        CasillaElemento.LBL => false,
        _ => cell.TagIsOn || cell.step,
    };

    protected override void PaintCell(Painter painter)
    {
        var fits = Armed.IsContact || Armed == CasillaElemento.LBL;
        if (cell.elemento != CasillaElemento.NONE)
        {
            PaintSymbol(painter, cell.E, IsClosed, cell.step);
        }
        else if (fits && IsTarget)
        {
            PaintWires(painter, LadderSymbols.Reach(Armed), cell.Powered, cell.step);
            LadderSymbols.Paint(painter, Armed, Middle, Colors.Action);
        }
        else
        {
            PaintWires(painter, 0, cell.Powered, cell.step);
            if (fits || Armed == CasillaElemento.ADD_PARALLEL)
                PaintSocket(painter);
        }
    }

    /// <summary>Shows where on the bare wire a column is.</summary>
    void PaintSocket(Painter painter)
    {
        painter.Circle(Middle, 5, Colors.Card);
        painter.Circle(Middle, 5, Colors.Action, 1.5f);
    }
}
