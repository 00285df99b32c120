/*
 * Puts an element or tool on the palette as a glyph with a caption. The button keeps no armed
 * state of its own: it compares its number with palette.Elements, so arming another number
 * deselects this one. A click goes to the palette through Arm or Reaparecer, and Refresh recolours
 * glyph and caption to match.
 */
using Ladrune.Look;

namespace Ladrune.Ladder.Editor.Palette;

/// <summary>Arms an element or a tool; a second click puts it down again.</summary>
sealed class PaletteButton : Button
{
    readonly ElementGlyph glyph;
    readonly Label caption;
    readonly bool deletes;

    public PaletteButton(Selectorelemento palette, CasillaElemento element, string? mnemonic = null)
        : this(palette, Selectorelemento.ButtonOf(element), new(element, mnemonic), ElementNames.Brief(element)) =>
        Name = $"palette-{element}";

    public PaletteButton(Selectorelemento palette, int number, ElementGlyph glyph, Text name) : base(ButtonStyles.Plain)
    {
        (this.glyph, deletes) = (glyph, number == Selectorelemento.Borrar);
        caption = new Label(name) { Font = Fonts.Small };
        (Height, MinWidth, Padding) = (60, 62, (3, 0));
        SelectedStyle = deletes ? ButtonStyles.Danger : ButtonStyles.Primary;
        SelectedWhen = () => palette.Elements == number;
        EnabledWhen = () => palette.CanArm(number);
        OnClick = () =>
        {
            // Raised before the toggle, so putting a tool down counts as a use too.
            EditorEvents.Instance.OnUsed.Raise(EditorEvents.Usage.PaletteButton);
            if (palette.Elements == number)
                palette.Reaparecer();
            else
                palette.Arm(number);
        };
        Add(new Column { Gap = 4, Justify = Align.Center, ItemAlign = Align.Center, Children = { glyph, caption } });
    }

    protected override void Refresh()
    {
        base.Refresh();
        var armed = SelectedWhen!();
        // The delete glyph has the stop colour only while unarmed; once armed it takes the current
        // style's ink, as other glyphs do.
        glyph.Ink = deletes && !armed ? Colors.Stop : CurrentStyle.Ink;
        caption.Color = armed ? CurrentStyle.Ink : Colors.Muted;
    }
}
