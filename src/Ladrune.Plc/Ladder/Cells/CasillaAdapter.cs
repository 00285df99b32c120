using System.Runtime.CompilerServices;
using Ladrune.Exercises;
using Ladrune.Ladder.Editor;
using Ladrune.Plc;

namespace Ladrune.Ladder.Cells;

/// <summary>A cell of a rung: what it holds, its step in the scan, and its answers to the editor, store and grader.</summary>
abstract class CasillaAdapter(Renglon rung, int cellIndex)
{
    double lockedUntil;

    public Renglon Rung => rung;

    /// <summary>Its place in a saved rung: the column, or 11 plus the column for a branch cell.</summary>
    public int cellIndex { get; } = cellIndex;

    public int actualLine => rung.Index;

    public CasillaElemento elemento { get; protected set; }

    /// <summary>It passes power to the right.</summary>
    public bool step { get; protected set; }

    /// <summary>Power reached it in the last tick.</summary>
    public bool Powered { get; protected set; }

    /// <summary>It is marked for deletion.</summary>
    public bool BorradorSelect
    {
        get;
        protected set
        {
            if (field != value)
                rung.MarkedCells += value ? 1 : -1;
            field = value;
        }
    }

    public bool Run
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => rung.Runtime.Run;
    }

    /// <summary>Its operands may be edited now.</summary>
    public virtual bool IsEditable => !Run && elemento != CasillaElemento.NONE;

    /// <summary>Its operand editor opened a moment ago and is still open, so a second tap is ignored.</summary>
    public bool Permisivo => World.Current.Time < lockedUntil && DropDown.instance.IsEditing(Labels.n);

    /// <summary>What the operand editor writes.</summary>
    public abstract OperandTargets Labels { get; }

    protected virtual double PermisivoSeconds => 3;

    protected MemoriesManager Memory
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => rung.Runtime.Memory;
    }

    /// <summary>One tick of a running program.</summary>
    public abstract void RunAct();

    /// <summary>One tick of a stopped program. It leaves nothing behind for the next run.</summary>
    public abstract void RunDesa();

    /// <summary>Ends the waits that fall due, after the coil stage.</summary>
    public virtual void EndTick() { }

    public abstract void SendCellInfo();

    /// <summary>Takes a record that is addressed to this cell.</summary>
    public abstract void LoadCellInfo(Base_SavedCell savedCell);

    public abstract void SendCellInfoCalificador();

    /// <summary>Applies a palette choice here, or in the cell of the rung that it belongs in. True if that used it up.</summary>
    public abstract bool SelectorDeElemento(CasillaElemento element);

    /// <summary>Empties the cell.</summary>
    public abstract void Clear();

    /// <summary>A click on the cell: it uses what the palette has armed, or else opens the operand editor.</summary>
    public void Tap(Selectorelemento palette)
    {
        if (!palette.isElementSelected)
            PanelAct();
        else if (SelectorDeElemento(palette.selectedElement))
        {
            palette.Reaparecer();
            EditorEvents.Instance.OnCellChanged.Raise();
        }
    }

    public void PanelAct()
    {
        if (!IsEditable || Permisivo)
            return;
        lockedUntil = World.Current.Time + PermisivoSeconds;
        DropDown.instance.Open(elemento, Labels);
    }

    public void BorradoConfirmado()
    {
        if (BorradorSelect)
            Clear();
        BorradorSelect = false;
    }

    public void BorradorRechazado() => BorradorSelect = false;

    protected static void Report(params ReadOnlySpan<LadderLabel> labels)
    {
        foreach (var label in labels)
        {
            if (label.Text.Length > 0)
                GradeReport.AddUserCalificationElement(label.Text);
        }
    }
}
