/*
 * Switches a shared list of pages by their Active flags; the button stores no selection but reads
 * its own page's flag, so it follows changes made elsewhere.
 */
using Ladrune.Look;

namespace Ladrune.Exercises;

/// <summary>A button that shows one page of a set, counted from 1, and hides the others.</summary>
sealed class InstruccionesButtonManager : TextButton
{
    readonly IReadOnlyList<Widget> instrucciones;
    readonly int num;

    public InstruccionesButtonManager(Text text, IReadOnlyList<Widget> instrucciones, int num) : base(ButtonStyles.Plain, text)
    {
        (this.instrucciones, this.num, OnClick) = (instrucciones, num, Abrir_Instrucciones);
        SelectedWhen = () => HasPage && instrucciones[num - 1].Active;
    }

    bool HasPage => num >= 1 && num <= instrucciones.Count;

    public void Abrir_Instrucciones()
    {
        // A number without a page leaves the visible page alone instead of hiding them all.
        if (!HasPage)
            return;
        for (var page = 0; page < instrucciones.Count; page++)
            instrucciones[page].Active = page == num - 1;
    }
}
