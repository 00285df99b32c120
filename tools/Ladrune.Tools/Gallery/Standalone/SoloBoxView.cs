/*
 * Paints a stand-alone box cell: its wires, then its face, or an empty socket while it holds no
 * element.
 */
using Ladrune.Ladder;
using Ladrune.Ladder.Standalone;
using Ladrune.Ladder.View;

namespace Ladrune.Tools.Gallery.Standalone;

sealed class SoloBoxView(Casilla10Solo box) : SoloView<Casilla10Solo>(box)
{
    /// <summary>
    /// The rows come from a function, so they follow a change of element.
    /// </summary>
    readonly BoxFace face = new(() => box.elemento, box.E1, () => box.elemento == CasillaElemento.EQU
        ? [new("", box.E2, box.A), new("", box.E3, box.B)]
        : BoxFace.Progress(box.Preset, box.Acc));

    protected override void Paint(Painter painter)
    {
        PaintWires(painter, 0, Cell.Powered);
        if (Cell.TCExist)
            face.Paint(painter, Box, Cell.Powered);
        else
            PaintSocket(painter);
    }
}
