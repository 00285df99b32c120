/*
 * Draws a rung's number at wire height, or a trash disc in its place while Deletes holds, and
 * hands clicks to the delete manager.
 */
using Ladrune.Ladder.Cells;
using Ladrune.Look;

namespace Ladrune.Ladder.View;

/// <summary>A rung's number. While the delete tool is armed it is the button that marks the whole rung.</summary>
sealed class RungNumber(Renglon rung, BorrarManager deleter) : Control
{
    public string Number { get; set; } = "";

    /// <summary>
    /// A marked rung stays a button even with the tool disarmed. Arming alone never offers rung 0,
    /// since its index fails the test.
    /// </summary>
    bool Deletes => rung.BorradorSelect || deleter.IsArmed && rung.Index > 0;

    protected override Cursor Cursor => Deletes ? Cursor.Hand : Cursor.Arrow;

    /// <summary>
    /// Forwards clicks even while the plain number shows, so BorrarR has to decide whether they
    /// count.
    /// </summary>
    protected override void OnClicked(Vector2 point) => deleter.BorrarR(rung);

    protected override void Paint(Painter painter)
    {
        var center = Box.Center with { Y = CellView.WireY };
        if (!Deletes)
        {
            painter.Text(Number, center, Fonts.SmallStrong, Colors.Muted);
            return;
        }
        var solid = rung.BorradorSelect || IsHovered;
        painter.Circle(center, 12, solid ? Colors.Stop : Colors.StopTint);
        painter.Icon(Icons.Trash, Rect.Around(center, 15, 15), solid ? Color.White : Colors.Stop, 2.4f);
    }
}
