/*
 * Measures by the largest child but arranges by dividing the granted room evenly, so final cells
 * may differ in size from measured ones.
 */
namespace Ladrune.Engine;

/// <summary>Children in equal cells, row by row. The cells share the grid's whole width and height.</summary>
public class Grid(int columns) : Widget
{
    public int Columns { get; set => Change(ref field, value); } = columns;

    public float Gap { get; set => Change(ref field, value); }

    int Rows
    {
        get
        {
            var count = 0;
            foreach (var _ in Items)
                count++;
            // Rounds up for a part-filled last row: 7 children in 3 columns give 9 / 3 = 3.
            return (count + Columns - 1) / Columns;
        }
    }

    protected override Vector2 MeasureContent(float width)
    {
        var cell = base.MeasureContent(CellLength(width, Columns));
        // With no children the height comes to -Gap, which the outer Max lifts to 0.
        return Vector2.Max(Vector2.Zero, new Vector2(Columns, Rows) * (cell + new Vector2(Gap)) - new Vector2(Gap));
    }

    protected override void Arrange(Rect inside)
    {
        var (width, height) = (CellLength(inside.Width, Columns), CellLength(inside.Height, Rows));
        var index = 0;
        foreach (var child in Items)
        {
            var (row, column) = Math.DivRem(index++, Columns);
            child.Place(new(inside.X + column * (width + Gap), inside.Y + row * (height + Gap), width, height));
        }
    }

    /// <summary>
    /// Three cells across 320 with a gap of 10 get 330 / 3 - 10 = 100 each.
    /// </summary>
    float CellLength(float whole, int cells) => Math.Max(0, (whole + Gap) / cells - Gap);
}
