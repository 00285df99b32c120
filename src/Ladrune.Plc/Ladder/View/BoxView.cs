using Ladrune.Ladder.Cells;
using Ladrune.Ladder.Editor;

namespace Ladrune.Ladder.View;

/// <summary>The box cell: an instruction with its live values, or plain wire while it is empty.</summary>
sealed class BoxView(Casilla10 cell, Selectorelemento palette) : CellView(cell, palette)
{
    readonly BoxFace face = BoxFace.Of(cell);

    public float BoxBottom => cell.TieneComparador ? face.Bottom : 0;

    protected override Rect Face => cell.TieneComparador ? face.Bounds(Box).Inset(-3) : base.Face;

    protected override LadderLabel FirstLabel => cell.E1;

    protected override void PaintCell(Painter painter)
    {
        PaintWires(painter, 0, cell.Powered, cell.step && !cell.TieneHerramientaBobinaOculta);
        if (cell.TieneComparador)
            face.Paint(painter, Box, cell.Powered);
    }
}
