using Ladrune.Ladder.Cells;
using Ladrune.Ladder.Editor;
using Ladrune.Look;

namespace Ladrune.Ladder.View;

/// <summary>One cell on the screen. A click uses the armed element on it or, with nothing armed, edits its operands.</summary>
abstract class CellView(CasillaAdapter cell, Selectorelemento palette) : Control
{
    /// <summary>How far below the top of a cell its wire runs.</summary>
    public const float WireY = 42;

    protected const float TagY = 18;

    public CasillaAdapter Cell => cell;

    /// <summary>The armed element would land here if the learner clicked now.</summary>
    public bool IsTarget { get; set; }

    protected CasillaElemento Armed => palette.selectedElement;

    protected Vector2 Middle => new(MathF.Round(Box.Width / 2), WireY);

    /// <summary>What lights up under the pointer.</summary>
    protected virtual Rect Face => new(2, 6, Box.Width - 4, 54);

    /// <summary>The label by which the operand editor knows this cell.</summary>
    protected abstract LadderLabel FirstLabel { get; }

    protected override Cursor Cursor => palette.isElementSelected || cell.IsEditable ? Cursor.Hand : Cursor.Arrow;

    /// <summary>Power shows by weight as well as by colour.</summary>
    public static void Wire(Painter painter, Vector2 from, Vector2 to, bool live)
    {
        var half = live ? 2 : 1;
        var reach = from.Y == to.Y ? new Vector2(0, half) : new Vector2(half);
        var line = Rect.Between(Vector2.Min(from, to) - reach, Vector2.Max(from, to) + reach);
        painter.Fill(line, live ? Colors.Power : Colors.Wire);
    }

    /// <summary>An operand that the learner has yet to choose.</summary>
    public static void PaintUnset(Painter painter, Vector2 center)
    {
        painter.Fill(Rect.Around(center, 22, 16), Colors.Input, 8);
        painter.Text(LadderLabel.Unset, center, Fonts.SmallStrong, Colors.Text);
    }

    protected override void OnClicked(Vector2 point) => cell.Tap(palette);

    protected override void Paint(Painter painter)
    {
        var deleting = Armed == CasillaElemento.DELETE_ELEMENT;
        var pointedAt = palette.isElementSelected ? IsTarget : IsHovered && cell.IsEditable;
        var chosen = IsTarget || DropDown.instance.IsEditing(FirstLabel);
        if (cell.BorradorSelect || pointedAt || chosen)
            painter.Fill(Face, cell.BorradorSelect || deleting ? Colors.StopTint : Colors.ActionTint, 8);
        else if (IsHovered && palette.isElementSelected)
            painter.Fill(Face, Colors.Page, 8);
        PaintCell(painter);
        if (cell.BorradorSelect || chosen)
            painter.Stroke(Face, cell.BorradorSelect || deleting ? Colors.Stop : Colors.Action, 1.5f, 8);
        if (cell.BorradorSelect)
            PaintCross(painter, new(Face.Right - 4, Face.Y + 3));
    }

    protected abstract void PaintCell(Painter painter);

    /// <summary>The wires on both sides of something that reaches this far from the middle.</summary>
    protected void PaintWires(Painter painter, float reach, bool liveIn, bool liveOut)
    {
        Wire(painter, new(0, WireY), new(Middle.X - reach, WireY), liveIn);
        Wire(painter, new(Middle.X + reach, WireY), new(Box.Width, WireY), liveOut);
    }

    /// <summary>A contact or coil between its wires, under its tag.</summary>
    protected void PaintSymbol(Painter painter, LadderLabel tag, bool lit, bool liveOut)
    {
        if (lit)
            painter.Fill(Rect.Around(Middle, 32, 28), Colors.PowerTint, 7);
        PaintWires(painter, LadderSymbols.Reach(cell.elemento), cell.Powered, liveOut);
        LadderSymbols.Paint(painter, cell.elemento, Middle, lit ? Colors.Power : Colors.Text, lit ? 2.8f : 2.2f);
        if (tag.Text is LadderLabel.Unset or "")
            PaintUnset(painter, Middle with { Y = TagY });
        else
            PaintTag(painter, tag.Text);
    }

    /// <summary>
    /// A tag over its symbol. One too wide for a narrow cell breaks before its bit or word, "C:15" over ".DN", so that
    /// neighbouring tags never run into each other or onto the rail.
    /// </summary>
    void PaintTag(Painter painter, string tag)
    {
        var font = Fonts.SmallStrong;
        var dot = tag.LastIndexOf('.');
        if (font.Measure(tag) <= Box.Width - TagRoom || dot <= 0)
        {
            painter.Text(tag, Rect.Around(Middle with { Y = TagY }, Box.Width + TagSpill, 16), font, Colors.Text);
            return;
        }
        painter.Text(tag[..dot], Rect.Around(Middle with { Y = TagY - 7 }, Box.Width + TagSpill, 14), font, Colors.Text);
        painter.Text(tag[dot..], Rect.Around(Middle with { Y = TagY + 7 }, Box.Width + TagSpill, 14), font, Colors.Text);
    }

    /// <summary>How far a tag may reach past its cell, so that a narrow ladder keeps it at the smallest size of type.</summary>
    const float TagSpill = 10;

    /// <summary>The space kept between the tags of two cells side by side.</summary>
    const float TagRoom = 4;

    static void PaintCross(Painter painter, Vector2 center)
    {
        painter.Circle(center, 8, Colors.Stop);
        painter.Icon(Icons.Close, Rect.Around(center, 11, 11), Color.White, 3.5f);
    }
}
