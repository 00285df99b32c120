using Ladrune.Ladder.Cells;
using Ladrune.Ladder.Editor;

namespace Ladrune.Ladder.View;

/// <summary>A branch cell. The first and last of a path draw the wires that join it to the rung.</summary>
sealed class BranchView(CasillaParalelo cell, Selectorelemento palette) : ContactView(cell, palette)
{
    protected override void PaintCell(Painter painter)
    {
        if (cell.Column > 1 && !cell.Rung.Branch(cell.Column - 1).IsShown)
            Wire(painter, new(0, WireY - Frame.Y), new(0, WireY), cell.Powered);
        if (!cell.Rung.Branch(cell.Column + 1).IsShown)
            Wire(painter, new(Box.Width, WireY - Frame.Y), new(Box.Width, WireY), cell.step);
        base.PaintCell(painter);
    }
}
