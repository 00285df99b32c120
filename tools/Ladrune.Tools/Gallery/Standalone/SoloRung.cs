/*
 * Lays out and draws a short rung whose contact, branch and box are child widgets, while the coil
 * is only painted. Refresh decides whether the branch takes part, Arrange places the children, and
 * Paint joins them with wires. The box is the one source of state for the painting: its Run lights
 * the wires on the left, its step the coil and the wire leading to it.
 */
using Ladrune.Ladder;
using Ladrune.Ladder.Standalone;
using Ladrune.Ladder.View;
using Ladrune.Look;

namespace Ladrune.Tools.Gallery.Standalone;

/// <summary>A short rung: a contact with its branch slot, a stand-alone box, and a coil that shows the box's output.</summary>
sealed class SoloRung : Widget
{
    const float ContactWidth = 120;
    const float CoilWidth = 120;
    const float RowHeight = 64;

    readonly Widget contact;
    readonly BranchView branch;
    readonly SoloBoxView boxView;
    readonly Casilla10Solo box;

    public SoloRung(Widget contact, BranchView branch, Casilla10Solo box)
    {
        (this.contact, this.branch, this.box, Height) = (Add(contact), Add(branch), box, 140);
        boxView = Add(new SoloBoxView(box));
        (contact.Name, branch.Name, boxView.Name) = ("solo-contact", "solo-branch", "solo-box");
    }

    protected override void Refresh() => branch.Active = branch.Cell.elemento != CasillaElemento.NONE;

    /// <summary>
    /// The box takes what the contact and coil leave. At a width of 600 the contact spans 60 to
    /// 180, the box 180 to 480, and the coil is centred at 540.
    /// </summary>
    protected override void Arrange(Rect inside)
    {
        contact.Place(new(ContactWidth / 2, 0, ContactWidth, RowHeight));
        branch.Place(contact.Frame with { Y = RowHeight });
        boxView.Place(new(contact.Frame.Right, 0, Box.Width - CoilWidth - contact.Frame.Right, 100));
    }

    protected override void Paint(Painter painter)
    {
        var coil = new Vector2(Box.Width - CoilWidth / 2, CellView.WireY);
        var reach = new Vector2(LadderSymbols.Reach(CasillaElemento.ONO), 0);
        CellView.Wire(painter, coil with { X = 0 }, coil with { X = contact.Frame.X }, box.Run);
        // Drops from the wire height of the contact's row to the same height in the branch's row,
        // 64 lower.
        if (branch.Active)
            CellView.Wire(painter, new(contact.Frame.X, coil.Y), new(contact.Frame.X, coil.Y + RowHeight), box.Run);
        CellView.Wire(painter, coil with { X = boxView.Frame.Right }, coil - reach, box.step);
        CellView.Wire(painter, coil + reach, coil with { X = Box.Width }, live: false);
        if (box.step)
            painter.Fill(Rect.Around(coil, 32, 28), Colors.PowerTint, 7);
        LadderSymbols.Paint(painter, CasillaElemento.ONO, coil, box.step ? Colors.Power : Colors.Text);
        painter.Text(box.step ? "1" : "0", coil with { Y = 18 }, Fonts.SmallStrong, Colors.Text);
        painter.Fill(new Rect(0, 0, 4, Box.Height), box.Run ? Colors.Power : Colors.Wire);
        painter.Fill(new Rect(Box.Width - 4, 0, 4, Box.Height), Colors.Wire);
    }
}
