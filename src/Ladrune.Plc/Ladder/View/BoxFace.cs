/*
 * Draws a comparison or instruction box from delegates that read the cell afresh, so one face
 * follows its cell through changes of instruction. The Of methods bind a face to a cell and choose
 * its rows by element. Rows rebuilds the cached rows and title when the element or name changes,
 * while the labels held by the rows supply the live values in between. Paint depends on that cache
 * being refreshed first, which happens through Bounds, Bottom and Rows.
 */
using Ladrune.Ladder.Cells;
using Ladrune.Look;
using static Ladrune.Ladder.CasillaElemento;

namespace Ladrune.Ladder.View;

/// <summary>The picture of a comparison or an instruction: a title over one row for each operand.</summary>
sealed class BoxFace
{
    const float Top = 12;
    const float TitleHeight = 24;
    const float MaxWidth = 164;
    const float Radius = 7;

    static readonly Text Source = ("Origen", "Source");
    static readonly Text Destination = "Dest.";

    static readonly Text NoResult = ("sin resultado", "no result");

    readonly Func<CasillaElemento> element;
    readonly LadderLabel? name;
    readonly Func<BoxRow[]> describe;
    (CasillaElemento Element, string? Name) described;
    BoxRow[] rows = [];
    string title = "";

    public BoxFace(Func<CasillaElemento> element, LadderLabel? name, Func<BoxRow[]> describe, Func<bool>? failed = null) =>
        (this.element, this.name, this.describe, this.failed) = (element, name, describe, failed ?? (() => false));

    readonly Func<bool> failed;

    /// <summary>
    /// Reads the property, not the field, so measuring also refreshes the cache. Two rows give 12 +
    /// 24 + 36 + 10 = 82, three give 100.
    /// </summary>
    public float Bottom => Top + TitleHeight + Rows.Length * BoxRow.Height + 10;

    bool IsNamed => element().IsTimer || element().IsCounter;

    bool LacksName => IsNamed && name?.Address.Kind != TagKind.Box;

    /// <summary>
    /// Empty while the name is missing, because Paint draws the unset badge in its place.
    /// </summary>
    string? Subtitle => LacksName ? "" : IsNamed ? name?.Text : Meaning(element());

    BoxRow[] Rows
    {
        get
        {
            var now = (Element: element(), Name: name?.Text);
            // Only the element and name form the key. A layout that came to depend on anything
            // else would go stale here. Trim drops the space left by an empty subtitle, so MOV
            // gives "MOV" and EQU gives "EQU (A = B)".
            if (now != described)
                (described, rows, title) = (now, describe(), $"{now.Element} {Subtitle}".Trim());
            return rows;
        }
    }

    /// <summary>How far in the tags begin, after the captions.</summary>
    float Indent => element().TakesCoilSlot ? 46 : 0;

    public static BoxFace Of(ComparisonCell cell) => new(() => cell.elemento, null, () => cell.elemento == LIM
        ? [new("", cell.E1, cell.A), new("", cell.E2, cell.B), new("", cell.E3, cell.Destino)]
        : [new("", cell.E1, cell.A), new("", cell.E2, cell.B)]);

    /// <summary>
    /// E1 is the name of a timer or counter but the first operand's tag otherwise, so its label
    /// serves both as the face's name and in the rows. The last arm takes what the earlier ones
    /// leave, with two operands and a destination.
    /// </summary>
    public static BoxFace Of(Casilla10 box) => new(() => box.elemento, box.E1, () => box.elemento switch
    {
        { IsTimer: true } or { IsCounter: true } => Progress(box.Preset, box.Acc),
        MOV or NOT => [new(Source, box.E1, box.A), new(Destination, box.E2, box.B)],
        COP => [new(Source, box.E1, box.A), new(Destination, box.E2, box.B), new(("Longitud", "Length"), null, box.E3)],
        FLL => [new(("Valor", "Value"), box.E1, box.A), new(Destination, box.E2, box.B), new(("Longitud", "Length"), null, box.E3)],
        CLR => [new(Destination, box.E1, box.A)],
        { IsInert: true } => [new("", box.E1, box.A)],
        _ => [new("A", box.E1, box.A), new("B", box.E2, box.B), new(Destination, box.E3, box.Destino)],
    }, () => box.HasFailed);

    /// <summary>The rows of a timer or counter.</summary>
    public static BoxRow[] Progress(LadderLabel preset, LadderLabel accumulator) =>
        [new("Preset", null, preset), new(("Acum.", "Accum."), null, accumulator)];

    public Rect Bounds(Rect room)
    {
        // A room 200 wide gives a box of 164 starting at 18; a room 120 wide gives 110 starting at
        // 5.
        var width = Math.Min(MaxWidth, room.Width - 10);
        return new(MathF.Round((room.Width - width) / 2), Top, width, Bottom - Top);
    }

    public void Paint(Painter painter, Rect room, bool lit)
    {
        // Must come before title and rows are used below, since it is this call that brings both
        // up to date.
        var box = Bounds(room);
        var heading = box with { Height = TitleHeight };
        var tint = lit ? Colors.PowerTint : Colors.Page;
        painter.Fill(box, Colors.Card, Radius);
        painter.Fill(heading, tint, Radius);
        // Squares off the heading's lower corners, which the rounded fill above leaves curved, so
        // that it meets the rows in a straight edge.
        painter.Fill(heading with { Y = heading.Center.Y, Height = TitleHeight / 2 }, tint);
        var failure = failed();
        // A failure takes precedence over power in the outline's colour, and either one thickens
        // it.
        painter.Stroke(box, failure ? Colors.Stop : lit ? Colors.Power : Colors.Outline, lit || failure ? 2.5f : 1.5f, Radius);
        if (failure)
            painter.Text($"{element()} {NoResult}", heading.Center + new Vector2(0, 1), Fonts.SmallStrong, Colors.Stop);
        else
            painter.Text(TitleWithin(box.Width - 12), heading.Center + new Vector2(LacksName ? -14 : 0, 1), Fonts.SmallStrong, Colors.Text);
        if (LacksName)
            CellView.PaintUnset(painter, heading.Center + new Vector2(15, 1));
        var line = new Rect(box.X + 8, heading.Bottom + 4, box.Width - 16, BoxRow.Height);
        for (var i = 0; i < rows.Length; i++)
            rows[i].Paint(painter, line.Offset(0, i * BoxRow.Height), Indent);
    }

    /// <summary>A narrow box, beside a narrow ladder, keeps the instruction's name and drops what it means.</summary>
    string TitleWithin(float width) =>
        Fonts.SmallStrong.Measure(title) + (LacksName ? 28 : 0) <= width || IsNamed ? title : $"{element()}";

    static string Meaning(CasillaElemento instruction) => instruction switch
    {
        EQU => "(A = B)",
        NEQ => "(A ≠ B)",
        LES => "(A < B)",
        LEQ => "(A ≤ B)",
        GRT => "(A > B)",
        GEQ => "(A ≥ B)",
        LIM => "(A ≤ B ≤ C)",
        ADD => "(A + B)",
        SUB => "(A − B)",
        MUL => "(A × B)",
        DIV => "(A ÷ B)",
        XPY => "(A ^ B)",
        _ => "",
    };
}
