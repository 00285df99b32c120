using Ladrune.Ladder;
using Ladrune.Ladder.Editor;
using Ladrune.Ladder.View;
using Ladrune.Look;

namespace Ladrune.Learning.Quizzes;

/// <summary>
/// A picture of one rung, from its notation, that needs no controller behind it. Given the tags that are at 1, it shows
/// where power flows: the wires it reaches, the contacts that pass it and the outputs it energises.
/// </summary>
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
            elements.Add(new(cell.cellType, TitleOf(cell), lines, Inset + 12 + (column - 0.5f) * ColumnWidth, inBranch)
            {
                IsOutput = !inBranch && cell.cellIndex >= Base_SavedCell.BoxColumn,
            });
        }
        natural = new(columns * ColumnWidth + 2 * (Inset + 12),
            elements.Max(element => element.InBranch ? WireY + BranchDrop + 20 : Math.Max(68, element.Face.Bottom + 12)));
        (Background, Radius, MaxWidth) = (Colors.Page, Theme.Radius, natural.X);
    }

    /// <summary>The rung's size drawn at full scale.</summary>
    readonly Vector2 natural;

    /// <summary>How much larger than full scale it may be drawn to fill the room it is given, as on a slide.</summary>
    public float Largest
    {
        get;
        init => (field, MaxWidth) = (value, natural.X * value);
    } = 1;

    /// <summary>
    /// A rung wider or taller than the room it is given is drawn smaller, rather than over its neighbours. Stretched over
    /// a room of another shape, it keeps its own and stands in the middle.
    /// </summary>
    float Fit => Box.Width > 0 && Box.Height > 0 ? Math.Min(Largest, Math.Min(Box.Width / natural.X, Box.Height / natural.Y)) : 1;

    /// <summary>The top left corner of the rung as drawn.</summary>
    Vector2 Corner => Box.Width > 0 ? (Box.Size - natural * Fit) / 2 : Vector2.Zero;

    /// <summary>
    /// It asks for no more room than at full scale, and grows only into room that is given to it, as a slide's band does:
    /// so the rung never pushes the words or the window's bars away.
    /// </summary>
    public bool FillsRoom { get; init; }

    protected override Vector2 MeasureContent(float width) => natural * Math.Min(FillsRoom ? 1 : Largest, width / natural.X);

    /// <summary>The tags at 1, and condition boxes by name ("GRT") that are true; null draws no power at all.</summary>
    public IReadOnlyCollection<string>? Energised { get; set; }

    /// <summary>Beside the element with this operand (or box name), clear of its wires, where a mark about it goes.</summary>
    public Vector2? PlaceOf(string operand)
    {
        foreach (var element in elements)
        {
            if (element.Title == operand || element.Title.EndsWith(" " + operand, StringComparison.Ordinal) ||
                element.Lines.Any(line => line.Operand == operand))
                return Corner + Fit * (element.Lines.Length > 0 ? new Vector2(element.X, element.Face.Bottom + 16)
                    : new Vector2(element.X + (element.IsOutput ? -38 : 38), WireY + (element.InBranch ? BranchDrop : 0) - 22));
        }
        return null;
    }

    protected override void Paint(Painter painter)
    {
        painter.Fill(new(Corner.X, Corner.Y, natural.X * Fit, natural.Y * Fit), Background, Radius);
        using var scale = painter.Push(Matrix3x2.CreateScale(Fit) * Matrix3x2.CreateTranslation(Corner));
        var flow = Energised is { } on ? Flow(on) : new([], []);
        painter.Fill(new(Inset - 4, 8, 4, natural.Y - 16), Energised is null ? Colors.Wire : Colors.Power);
        painter.Fill(new(natural.X - Inset, 8, 4, natural.Y - 16), Colors.Wire);
        CellView.Wire(painter, new(Inset, WireY), new(natural.X - Inset, WireY), live: false);
        foreach (var element in elements)
        {
            if (element.InBranch)
                PaintBranch(painter, element.X);
        }
        foreach (var (from, to) in flow.Wires)
            CellView.Wire(painter, from, to, live: true);
        foreach (var element in elements)
        {
            var lit = flow.Lit.Contains(element);
            if (element.Lines.Length > 0)
                PaintBox(painter, element, lit);
            else
                PaintSymbol(painter, element, lit);
        }
    }

    /// <summary>Follows power from the left rail: through each element in turn, and through a branch beside the
    /// elements it spans, which pass it when either path does.</summary>
    (List<(Vector2, Vector2)> Wires, HashSet<Element> Lit) Flow(IReadOnlyCollection<string> on)
    {
        const float half = ColumnWidth / 2;
        List<(Vector2, Vector2)> wires = [];
        HashSet<Element> lit = [];
        var branches = elements.Where(element => element.InBranch).OrderBy(element => element.X).ToList();
        List<(float From, float To)> spans = [];
        foreach (var branch in branches)
        {
            if (spans.Count > 0 && Math.Abs(spans[^1].To - (branch.X - half)) < 1)
                spans[^1] = (spans[^1].From, branch.X + half);
            else
                spans.Add((branch.X - half, branch.X + half));
        }
        bool InSpan(Element element, (float From, float To) span) => element.X > span.From && element.X < span.To;
        var (x, power) = (Inset, true);
        foreach (var step in elements.Where(element => !element.InBranch && !spans.Exists(span => InSpan(element, span)))
            .Select(element => (element.X, Element: (Element?)element, Span: default((float, float)?)))
            .Concat(spans.Select(span => (X: span.From, Element: (Element?)null, Span: ((float, float)?)span)))
            .OrderBy(step => step.X))
        {
            if (step.Element is { } element)
            {
                Walk(ref x, ref power, element.X, WireY, element);
                continue;
            }
            var (from, to) = step.Span!.Value;
            Walk(ref x, ref power, from, WireY, null);
            var (mainX, mainPower) = (from, power);
            foreach (var inner in elements.Where(e => !e.InBranch && InSpan(e, (from, to))).OrderBy(e => e.X))
                Walk(ref mainX, ref mainPower, inner.X, WireY, inner);
            Walk(ref mainX, ref mainPower, to, WireY, null);
            var (branchX, branchPower) = (from, power);
            if (power)
                wires.Add((new(from, WireY), new(from, WireY + BranchDrop)));
            foreach (var inner in branches.Where(e => InSpan(e, (from, to))))
                Walk(ref branchX, ref branchPower, inner.X, WireY + BranchDrop, inner);
            Walk(ref branchX, ref branchPower, to, WireY + BranchDrop, null);
            if (branchPower)
                wires.Add((new(to, WireY + BranchDrop), new(to, WireY)));
            (x, power) = (to, mainPower || branchPower);
        }
        Walk(ref x, ref power, natural.X - Inset, WireY, null);
        return (wires, lit);

        void Walk(ref float x, ref bool power, float to, float y, Element? element)
        {
            if (power && to > x)
                wires.Add((new(x, y), new(to, y)));
            x = to;
            if (element is null)
                return;
            var passes = Passes(element, on);
            if (power && (passes || element.IsOutput))
                lit.Add(element);
            power &= passes || element.IsOutput;
        }
    }

    static bool Passes(Element element, IReadOnlyCollection<string> on) => element.Kind switch
    {
        CasillaElemento.INC => !on.Contains(element.Title),
        _ when element.Lines.Length > 0 => on.Contains($"{element.Kind}") || on.Contains(element.Title),
        _ => on.Contains(element.Title),
    };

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

    static void PaintBox(Painter painter, Element element, bool lit)
    {
        var face = element.Face;
        painter.Fill(face, lit ? Colors.PowerTint : Colors.Card, 7);
        painter.Stroke(face, lit ? Colors.Power : Colors.Outline, lit ? 2.5f : 1.5f, 7);
        painter.Text(element.Title, face with { Y = face.Y + 2, Height = 22 }, Fonts.Strong, Colors.Text);
        for (var i = 0; i < element.Lines.Length; i++)
        {
            var line = new Rect(face.X + 10, face.Y + 24 + i * LineHeight, face.Width - 20, LineHeight);
            painter.Text(element.Lines[i].Caption.ToString(), line, Fonts.Small, Colors.Muted, Align.Start);
            painter.Text(element.Lines[i].Operand, line, Fonts.Strong, Colors.Text, Align.End);
        }
    }

    static void PaintSymbol(Painter painter, Element element, bool lit)
    {
        var at = new Vector2(element.X, WireY + (element.InBranch ? BranchDrop : 0));
        painter.Fill(Rect.Around(at, 2 * LadderSymbols.Reach(element.Kind), 4), Colors.Page);
        LadderSymbols.Paint(painter, element.Kind, at, lit ? Colors.Power : Colors.Text);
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

        /// <summary>A coil or a box at the end of the rung, which power energises rather than passes.</summary>
        public bool IsOutput { get; init; }
    }
}
