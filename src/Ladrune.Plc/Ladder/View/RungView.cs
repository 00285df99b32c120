/*
 * Lays out and paints one rung: its number, nine contact columns with a branch under each, the box
 * and the coil. Refresh turns the state of the cells into column shares, the branch row's position
 * and the height; Arrange then turns those into rectangles, so it relies on Refresh having run.
 * Paint marks the cell that a click would change, and PaintChildren adds the rails. The list of
 * rungs calls Renumber whenever positions may have shifted.
 */
using Ladrune.Ladder.Cells;
using Ladrune.Ladder.Editor;
using Ladrune.Look;

namespace Ladrune.Ladder.View;

/// <summary>
/// One rung between its rails. Its parts are named for scripts: "rung2" is its number, and its cells are "rung2.cell1"
/// to "rung2.cell9", "rung2.branch1" and so on, "rung2.box" and "rung2.coil"; the whole rung is "rung2.line".
/// </summary>
sealed class RungView : Widget
{
    const float LeftRail = 36;
    const float RightMargin = 12;
    const float RowHeight = 72;

    /// <summary>How far below a contact the branch row runs.</summary>
    const float BranchDrop = 56;

    readonly Selectorelemento palette;
    readonly RungNumber number;

    /// <summary>Columns 1 to 11.</summary>
    readonly CellView[] columns;
    readonly BranchView[] branches;

    /// <summary>Each column's share of the width; 0 while a neighbour's box covers it.</summary>
    readonly float[] shares = new float[Renglon.CoilColumn];
    /// <summary>
    /// Top of the branch row, measured from the top of the rung; 0 while no branch is shown.
    /// </summary>
    float drop;

    public RungView(Renglon rung, LadderProgram program)
    {
        (Rung, palette) = (rung, program.Palette);
        var contacts = Enumerable.Range(1, Renglon.LastContactColumn).Select(rung.Cell).ToList();
        branches = [.. contacts.Select(cell => Add(new BranchView(cell.Paralelo, palette)))];
        columns =
        [
            .. contacts.Select(cell => Add(ViewOf(cell))),
            Add(new BoxView(rung.Casilla10, palette)),
            Add(new CoilView(rung.Casilla11, palette)),
        ];
        number = Add(new RungNumber(rung, program.Deleter));
    }

    public Renglon Rung { get; }

    float RightRail => Box.Width - RightMargin;

    public void Renumber()
    {
        number.Number = $"{Rung.Index}";
        number.Name = $"rung{Rung.Index}";
        Name = number.Name + ".line";
        // Branch cells are numbered on from the coil column, 11, so cell 12 is "branch1".
        foreach (var branch in branches)
            branch.Name = $"{number.Name}.branch{branch.Cell.cellIndex - Renglon.CoilColumn}";
        foreach (var column in columns)
        {
            // The switch binds tighter than the plus, so it only picks the suffix.
            column.Name = number.Name + column.Cell switch
            {
                Casilla10 => ".box",
                Casilla11 => ".coil",
                var cell => $".cell{cell.cellIndex}",
            };
        }
    }

    /// <summary>
    /// A rung without branches or boxes is 72 high; a shown branch makes it 56 + 72 = 128. If a
    /// comparison above that branch reaches down to 90, the branch row starts at 90 instead and the
    /// height becomes 162.
    /// </summary>
    protected override void Refresh()
    {
        var (boxes, lowest) = (0f, 0f);
        for (var i = 0; i < columns.Length; i++)
        {
            Change(ref shares[i], ShareOf(i + 1));
            columns[i].Active = shares[i] > 0;
            boxes = Math.Max(boxes, BoxBottom(columns[i]));
        }
        for (var i = 0; i < branches.Length; i++)
        {
            branches[i].Active = Rung.Branch(i + 1).IsShown;
            if (branches[i].Active)
                lowest = Math.Max(lowest, Math.Max(BranchDrop, BoxBottom(columns[i])));
        }
        Change(ref drop, lowest);
        Height = Math.Max(RowHeight + drop, boxes + 12);
    }

    protected override void Arrange(Rect inside)
    {
        number.Place(new(4, 0, LeftRail - 8, RowHeight));
        // The sum cannot be zero after a Refresh, as column 1 has a share of 1 or 2. With 660
        // between the rails, eleven single shares give 60 each.
        var unit = (RightRail - LeftRail) / shares.Sum();
        var x = LeftRail;
        for (var i = 0; i < columns.Length; i++)
        {
            // Both edges are rounded from the running position, not the width, so neighbours meet
            // without gaps: with a unit of 60.4, column 1 spans 36 to 96 and column 2 spans 96 to
            // 157.
            var left = MathF.Round(x);
            x += shares[i] * unit;
            var room = new Rect(left, 0, MathF.Round(x) - left, Box.Height);
            var branched = i < branches.Length && branches[i].Active;
            // A column with a shown branch ends where the branch row starts, so the two do not
            // overlap.
            columns[i].Place(branched ? room with { Height = drop } : room);
            if (i < branches.Length)
                branches[i].Place(room with { Y = drop, Height = RowHeight });
        }
    }

    protected override void Paint(Painter painter)
    {
        if (Rung.BorradorSelect)
            painter.Fill(Box.Inset(new Insets(LeftRail, 2, RightMargin, 2)), Colors.StopTint);
        painter.Fill(new Rect(12, Box.Bottom - 1, Box.Width - 12, 1), Colors.Page);
        // Worked out on each paint, which also clears the previous target; a null target matches
        // no cell.
        var target = Target();
        foreach (var child in Items)
        {
            if (child is CellView view)
                view.IsTarget = view.Cell == target;
        }
    }

    protected override void PaintChildren(Painter painter)
    {
        base.PaintChildren(painter);
        // Drawn after the children, so the rails lie over the edges of the outer cells.
        painter.Fill(new Rect(LeftRail - 3, 0, 4, Box.Height), Rung.Runtime.Run ? Colors.Power : Colors.Wire);
        painter.Fill(new Rect(RightRail - 1, 0, 4, Box.Height), Colors.Wire);
    }

    static float BoxBottom(CellView view) => view switch
    {
        BoxView box => box.BoxBottom,
        ComparisonView comparison => comparison.BoxBottom,
        _ => 0,
    };

    /// <summary>
    /// The cell's type decides, not the element in it, so the choice holds for the life of the
    /// view.
    /// </summary>
    ContactView ViewOf(Casilla cell) =>
        cell is ComparisonCell either ? new ComparisonView(either, palette) : new ContactView(cell, palette);

    /// <summary>A comparison covers the next column only while that is empty, so that no contact acts unseen.</summary>
    float ShareOf(int column)
    {
        var box = Rung.Casilla10;
        // A comparison in the box column takes 2 shares and a bare column 9 gives up its own, so
        // the total stays 11. If column 9 is in use it keeps its share, the total is 12 and the
        // columns narrow.
        return column switch
        {
            Renglon.CoilColumn => Rung.Casilla11.IsShown ? 1 : 0,
            Renglon.BoxColumn => box.TieneHerramientaBobinaOculta ? 3 : box.TieneComparador ? 2 : 1,
            Renglon.LastContactColumn => box.TCExist || box.TieneComparador && IsBare(column) ? 0 : 1,
            _ when Rung.Cell(column).TieneComparador => 2,
            _ => column > 1 && Rung.Cell(column - 1).TieneComparador && IsBare(column) ? 0 : 1,
        };
    }

    /// <summary>
    /// A shown branch counts as content too, since it would vanish along with its column.
    /// </summary>
    bool IsBare(int column) => Rung.Cell(column).elemento == CasillaElemento.NONE && !Rung.Branch(column).IsShown;

    /// <summary>The cell that a click would change with what the palette has armed.</summary>
    CasillaAdapter? Target() =>
        World.Current.Ui.Pointer.Hovered is CellView { Cell: var cell } && cell.Rung == Rung
            ? Placement.TargetOf(cell, palette.selectedElement)
            : null;
}
