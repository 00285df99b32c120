/*
 * Draws one palette picture: a vector symbol where the Symbols table has one, otherwise a box
 * carrying the mnemonic. The constructor fixes the element, the text and the 56 by 28 size, while
 * Ink stays settable so that PaletteButton can recolour the glyph with its state. Paint looks the
 * element up on each call.
 */
using Ladrune.Look;
using static Ladrune.Ladder.CasillaElemento;

namespace Ladrune.Ladder.Editor.Palette;

/// <summary>The small picture of an element or tool: its ladder symbol, or a box with its mnemonic.</summary>
sealed class ElementGlyph : Widget
{
    const string Contact = "M-21 0H-9M-9 -11V11M9 -11V11M9 0H21";
    const string Coil = "M-21 0H-12M-7 -11Q-17 0 -7 11M7 -11Q17 0 7 11M12 0H21";

    static readonly Outline BoxSymbol = new("M-26 0H-20M20 0H26M-16 -11H16q4 0 4 4V7q0 4-4 4H-16q-4 0-4-4V-7q0-4 4-4z");

    /// <summary>
    /// Each suffix starts with M, a new subpath, so it can be appended to Contact or Coil without
    /// joining their last stroke.
    /// </summary>
    static readonly Dictionary<CasillaElemento, Outline> Symbols = new()
    {
        [INO] = new(Contact),
        [INC] = new(Contact + "M-12 11L12 -11"),
        [IFU] = new(Contact + "M0 6V-6M-3.5 -2L0 -6L3.5 -2"),
        [IFD] = new(Contact + "M0 -6V6M-3.5 2L0 6L3.5 2"),
        [ONO] = new(Coil),
        [ONC] = new(Coil + "M-3 6L3 -6"),
        [OLT] = new(Coil + "M-2.5 -5V5H3.5"),
        [OUL] = new(Coil + "M-3.5 -5V1.5a3.5 3.5 0 0 0 7 0V-5"),
        [ADD_PARALLEL] = new("M-21 -8H21M-13 -8V9H13V-8"),
        [DELETE_ELEMENT] = new("M-8 -8L8 8M8 -8L-8 8"),
    };

    readonly CasillaElemento element;
    readonly string mnemonic;

    public ElementGlyph(CasillaElemento element, string? mnemonic = null) =>
        (this.element, this.mnemonic, Width, Height) = (element, mnemonic ?? $"{element}", 56, 28);

    public Color Ink { get; set; } = Colors.Text;

    protected override void Paint(Painter painter)
    {
        // Outlines are drawn around (0, 0), so the origin moves to the middle of the box; x from
        // -26 to 26 then fits the width of 56.
        using var scope = painter.Push(Matrix3x2.CreateTranslation(Box.Center));
        if (Symbols.TryGetValue(element, out var symbol))
        {
            painter.Path(symbol, Ink, 2);
            return;
        }
        painter.Path(BoxSymbol, Ink, 1.5f);
        painter.Text(mnemonic, Vector2.Zero, Fonts.SmallStrong, Ink);
    }
}
