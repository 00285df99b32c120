using Ladrune.Ladder.Cells;
using Ladrune.Ladder.Editor;
using Ladrune.Plc;

namespace Ladrune.Ladder.Standalone;

/// <summary>
/// A first column that stands alone, with a normally open or closed contact. It asks its box for timers and counters.
/// </summary>
sealed class Casilla1Solo(Selectorelemento palette, CasillaParalelo Paralelo, Casilla10Solo TC10) : SoloCell(palette, Paralelo)
{
    /// <summary>No broadcast reaches this cell, so its tag always reads off.</summary>
    const int Act = ContactCodes.Idle;

    /// <summary>The contact's tag.</summary>
    public LadderLabel E { get; } = new();

    /// <summary>The code of the tag. Only the first word of inputs has codes here.</summary>
    public int Eti => E.Address is { File: TableType.VirtualInput, Word: > 0 } ? ContactCodes.None : E.Address.Code;

    protected override bool Take(CasillaElemento element)
    {
        if (element is CasillaElemento.INO or CasillaElemento.INC)
            elemento = element;
        else if (element.IsTimer || element.IsCounter)
            TC10.Request(element);
        return true;
    }

    protected override void Clear() => elemento = CasillaElemento.NONE;

    protected override void OpenEditor(DropDown editor) => editor.Open(elemento, E);

    protected override void RunAct() => step = elemento switch
    {
        CasillaElemento.INO => Act == Eti,
        CasillaElemento.INC => Act != Eti,
        _ => true,
    };

    protected override void RunDesa() => step = false;
}
