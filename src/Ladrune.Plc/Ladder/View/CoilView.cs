/*
 * Draws the coil through the shared symbol painting, then looks at the rung's box cell to decide
 * whether a timing lamp belongs below it. The lamp needs a timer whose name is a box address;
 * otherwise painting ends with the coil.
 */
using Ladrune.Ladder.Cells;
using Ladrune.Ladder.Editor;
using Ladrune.Look;

namespace Ladrune.Ladder.View;

/// <summary>The coil cell. Behind a timer, a small lamp under the done bit shows the timing bit.</summary>
sealed class CoilView(Casilla11 cell, Selectorelemento palette) : CellView(cell, palette)
{
    (string Timer, string Tag) timing = ("", "");

    protected override LadderLabel FirstLabel => cell.E;

    protected override void PaintCell(Painter painter)
    {
        PaintSymbol(painter, cell.E, cell.casillaA11 || cell.Unlatch, liveOut: false);
        if (cell.Rung.Casilla10 is not { elemento.IsTimer: true, E1.Address.Kind: TagKind.Box } timer)
            return;
        // Keeps the joined text, such as "T:1.TT" for "T:1", until the timer's name changes,
        // instead of building it at each paint.
        if (timing.Timer != timer.E1.Text)
            timing = (timer.E1.Text, timer.E1.Text + ".TT");
        var on = cell.TonAct || cell.TOFAct;
        var lamp = Rect.Around(Middle with { Y = WireY + 31 }, 52, 18);
        painter.Fill(lamp, on ? Colors.Power : Colors.Page, 9);
        painter.Text(timing.Tag, lamp.Center, Fonts.SmallStrong, on ? Color.White : Colors.Muted);
    }
}
