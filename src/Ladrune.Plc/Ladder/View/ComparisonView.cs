/*
 * Switches between two pictures of one cell by TieneComparador: the inherited contact drawing, or
 * a BoxFace with wires on both sides. The highlight area and the label that identifies the cell to
 * the editor switch on the same test.
 */
using Ladrune.Ladder.Cells;
using Ladrune.Ladder.Editor;

namespace Ladrune.Ladder.View;

/// <summary>A cell of column 1 or 5, which shows a box while it holds a comparison.</summary>
sealed class ComparisonView(ComparisonCell cell, Selectorelemento palette) : ContactView(cell, palette)
{
    readonly BoxFace face = BoxFace.Of(cell);

    public float BoxBottom => cell.TieneComparador ? face.Bottom : 0;

    protected override Rect Face => cell.TieneComparador ? face.Bounds(Box).Inset(-3) : base.Face;

    protected override LadderLabel FirstLabel => cell.TieneComparador ? cell.E1 : cell.E;

    protected override void PaintCell(Painter painter)
    {
        if (!cell.TieneComparador)
        {
            base.PaintCell(painter);
            return;
        }
        // With a reach of 0 the wires meet in the middle, so the box has to be painted after them.
        PaintWires(painter, 0, cell.Powered, cell.step);
        face.Paint(painter, Box, cell.step);
    }
}
