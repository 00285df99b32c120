using static Ladrune.Ladder.CasillaElemento;

namespace Ladrune.Ladder.View;

/// <summary>The symbols of contacts and coils, for the ladder, the palette and wherever else one is shown.</summary>
static class LadderSymbols
{
    const string Contact = "M-8-11v22M8-11v22";
    const string Coil = "M-7-11q-10 11 0 22M7-11q10 11 0 22";

    static readonly Outline Bars = new(Contact);
    static readonly Outline Arcs = new(Coil);
    static readonly Outline Slash = new("M-11 9L11-9");
    static readonly Outline Rising = new("M0 6V-6M-3.2-2.5L0-6L3.2-2.5");
    static readonly Outline Falling = new("M0-6V6M-3.2 2.5L0 6L3.2 2.5");
    static readonly Outline Negated = new("M-3 6L3-6");
    static readonly Outline Latch = new("M-2.5-5V5H3.5");
    static readonly Outline Unlatch = new("M-3.5-5V1.5a3.5 3.5 0 0 0 7 0V-5");
    static readonly Outline Jump = new("M2-5V2a3 3 0 0 1-5.5 1.5");
    static readonly Outline Brackets = new("M-11-11h-4v22h4M11-11h4v22h-4");
    static readonly Outline LabelLetters = new("M-10-4V4h4M-2.5-4V4H0a2.1 2.1 0 0 0 0-4.2h-2.5H-.3a1.9 1.9 0 0 0 0-3.8zM6-4V4h4");

    /// <summary>How far from the middle the wire meets the symbol.</summary>
    public static float Reach(CasillaElemento element) => element switch
    {
        LBL => 15,
        { IsContact: true } => 8,
        _ => 12,
    };

    /// <summary>Draws a symbol 22 high around a point, without its wires.</summary>
    public static void Paint(Painter painter, CasillaElemento element, Vector2 center, Color color, float stroke = 2.2f)
    {
        using var scope = painter.Push(Matrix3x2.CreateTranslation(center));
        painter.Path(element == LBL ? Brackets : element.IsContact ? Bars : Arcs, color, stroke);
        var mark = element switch
        {
            INC => Slash,
            IFU => Rising,
            IFD => Falling,
            ONC => Negated,
            OLT => Latch,
            OUL => Unlatch,
            JUM => Jump,
            LBL => LabelLetters,
            _ => null,
        };
        if (mark is not null)
            painter.Path(mark, color, element == INC ? stroke : stroke * 0.75f);
    }

    /// <summary>Draws a symbol with a stub of wire on each side, as on a button.</summary>
    public static void PaintWired(Painter painter, CasillaElemento element, Vector2 center, Color color, float width = 44)
    {
        var (near, far) = (new Vector2(Reach(element), 0), new Vector2(width / 2, 0));
        painter.Line(center - far, center - near, color, 2);
        painter.Line(center + near, center + far, color, 2);
        Paint(painter, element, center, color);
    }
}
