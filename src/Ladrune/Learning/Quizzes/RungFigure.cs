using Ladrune.Ladder;
using Ladrune.Ladder.Editor;
using Ladrune.Ladder.View;
using Ladrune.Look;

namespace Ladrune.Learning.Quizzes;

/// <summary>A still picture of one rung, from its notation, that needs no controller behind it.</summary>
sealed class RungFigure : Widget
{
    const float ColumnWidth = 80;
    const float WireY = 40;
    const float BranchDrop = 48;
    const float LineHeight = 17;
    const float Inset = 20;

    static readonly Text Source = ("Origen", "Source");

    readonly List<Element> elements = [];

    public RungFigure(string notation)
    {
        var cells = LadderNotation.CompileRung(notation).cells;
        var conditions = cells.Where(cell =>
            cell.cellIndex < Base_SavedCell.BoxColumn && (cell.cellType != CasillaElemento.NONE || cell.hasParalel));
        var columns = Math.Max(6, conditions.Select(cell => cell.cellIndex).DefaultIfEmpty().Max() + 3);
        foreach (var cell in cells.Where(cell => cell.cellType != CasillaElemento.NONE))
        {
            var inBranch = cell.cellIndex > Base_SavedCell.BranchOffset;
            var lines = LinesOf(cell);
            var column = inBranch ? cell.cellIndex - Base_SavedCell.BranchOffset
                : cell.cellIndex >= Base_SavedCell.BoxColumn ? columns - (lines.Length > 0 ? 0.5f : 0)
                : cell.cellIndex + (lines.Length > 0 ? 0.5f : 0);
            elements.Add(new(cell.cellType, TitleOf(cell), lines, Inset + 12 + (column - 0.5f) * ColumnWidth, inBranch));
        }
        (Background, Radius, Width) = (Colors.Page, Theme.Radius, columns * ColumnWidth + 2 * (Inset + 12));
        Height = elements.Max(element => element.InBranch ? WireY + BranchDrop + 20 : Math.Max(68, element.Face.Bottom + 12));
    }

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        painter.Fill(new(Inset - 4, 8, 4, Box.Height - 16), Colors.Wire);
        painter.Fill(new(Box.Width - Inset, 8, 4, Box.Height - 16), Colors.Wire);
        CellView.Wire(painter, new(Inset, WireY), new(Box.Width - Inset, WireY), live: false);
        foreach (var element in elements)
        {
            if (element.InBranch)
                PaintBranch(painter, element.X);
            if (element.Lines.Length > 0)
                PaintBox(painter, element);
            else
                PaintSymbol(painter, element);
        }
    }

    static string TitleOf(Base_SavedCell cell) => cell switch
    {
        CounterTimerSavedCell box => $"{box.cellType} {box.cellTag_A}",
        BasicSavedCell { cellIndex: not Base_SavedCell.BoxColumn } symbol => symbol.cellTag,
        _ => $"{cell.cellType}",
    };

    /// <summary>The captions and operands of a box; none for a contact or a coil.</summary>
    static (Text Caption, string Operand)[] LinesOf(Base_SavedCell cell) => cell switch
    {
        CounterTimerSavedCell box => [("Preset", box.preset)],
        ComparisionSavedCell box => [("A", Either(box.cellTag_A, box.constantA)), ("B", Either(box.cellTag_B, box.constantB))],
        LimitSavedCell box =>
        [
            (("Mínimo", "Low"), Either(box.cellTag_lowLimit, box.constant_lowLimit)),
            (("Valor", "Test"), box.cellTag_Test),
            (("Máximo", "High"), Either(box.cellTag_HighLimit, box.constant_HighLimit)),
        ],
        ArithmeticSavedCell box =>
        [
            ("A", Either(box.cellTag_A, box.constantA)),
            ("B", Either(box.cellTag_B, box.constantB)),
            ("Dest.", box.cellTag_Dest),
        ],
        MoveSavedCell box => [(Source, Either(box.cellTag, box.constant)), ("Dest.", box.cellTag_Dest)],
        CopySavedCell box => [(Source, box.cellTag), ("Dest.", box.cellTag_Dest), (("Longitud", "Length"), box.length)],
        BasicSavedCell { cellIndex: Base_SavedCell.BoxColumn } box => [("Dest.", box.cellTag)],
        _ => [],
    };

    static string Either(string tag, object constant) => tag.Length > 0 ? tag : $"{constant}";

    static void PaintBox(Painter painter, Element element)
    {
        var face = element.Face;
        painter.Fill(face, Colors.Card, 7);
        painter.Stroke(face, Colors.Outline, 1.5f, 7);
        painter.Text(element.Title, face with { Y = face.Y + 2, Height = 22 }, Fonts.Strong, Colors.Text);
        for (var i = 0; i < element.Lines.Length; i++)
        {
            var line = new Rect(face.X + 10, face.Y + 24 + i * LineHeight, face.Width - 20, LineHeight);
            painter.Text(element.Lines[i].Caption.ToString(), line, Fonts.Small, Colors.Muted, Align.Start);
            painter.Text(element.Lines[i].Operand, line, Fonts.Strong, Colors.Text, Align.End);
        }
    }

    static void PaintSymbol(Painter painter, Element element)
    {
        var at = new Vector2(element.X, WireY + (element.InBranch ? BranchDrop : 0));
        painter.Fill(Rect.Around(at, 2 * LadderSymbols.Reach(element.Kind), 4), Colors.Page);
        LadderSymbols.Paint(painter, element.Kind, at, Colors.Text);
        painter.Text(element.Title, at - new Vector2(0, 23), Fonts.Strong, Colors.Text);
    }

    void PaintBranch(Painter painter, float x)
    {
        const float half = ColumnWidth / 2;
        const float y = WireY + BranchDrop;
        CellView.Wire(painter, new(x - half, y), new(x + half, y), live: false);
        foreach (var side in (ReadOnlySpan<float>)[-half, half])
        {
            if (!HasBranchAt(x + 2 * side))
                CellView.Wire(painter, new(x + side, WireY), new(x + side, y), live: false);
        }
    }

    bool HasBranchAt(float x)
    {
        foreach (var element in elements)
        {
            if (element.InBranch && element.X == x)
                return true;
        }
        return false;
    }

    sealed record Element(CasillaElemento Kind, string Title, (Text Caption, string Operand)[] Lines, float X, bool InBranch)
    {
        public Rect Face => new(X - 70, 12, 140, Lines.Length == 0 ? 0 : 32 + Lines.Length * LineHeight);
    }
}
