using Ladrune.Ladder.Editor;
using Ladrune.Plc;

namespace Ladrune.Ladder.Cells;

/// <summary>Deleting: the delete tool marks cells and rungs, and one confirmation removes them all.</summary>
sealed class BorrarManager(worldoutlet runtime, ActFila rungs, Selectorelemento palette)
{
    public bool IsArmed => palette.Elements == Selectorelemento.Borrar;

    public bool HasMarks => runtime.Renglones.Exists(static rung => rung.HasMarks);

    /// <summary>Marks a whole rung. The first cannot be deleted.</summary>
    public void BorrarR(Renglon rung) => rung.BorradorSelect |= IsArmed && rung.Index > 0;

    public void Borrar()
    {
        runtime.ForEachCell(cell => cell.BorradoConfirmado());
        foreach (var rung in rungs.Renglones.Where(rung => rung.BorradorSelect).ToList())
            rungs.RemoveFila(rung);
        Disarm();
    }

    public void BorrarRechazado()
    {
        runtime.ForEachCell(cell => cell.BorradorRechazado());
        foreach (var rung in rungs.Renglones)
            rung.BorradorSelect = false;
        Disarm();
    }

    void Disarm()
    {
        if (IsArmed)
            palette.Reaparecer();
    }
}
