using System.Runtime.CompilerServices;
using Ladrune.Ladder.Editor;

namespace Ladrune.Ladder.Cells;

/// <summary>A cell of columns 1 to 9: a contact, a label, or plain wire while it is empty.</summary>
class Casilla(Renglon rung, int column) : ContactCell(rung, column, column, RisingPulse.OfColumn(column))
{
    /// <summary>The branch slot under this column.</summary>
    public CasillaParalelo Paralelo
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Rung.Branch(Column);
    }

    /// <summary>It is drawn as a comparison box.</summary>
    public bool TieneComparador
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => elemento.IsComparison;
    }

    /// <summary>The power offered to a branch that leaves the rung in front of this cell.</summary>
    public bool GetStepAnt
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Column == 1 || !Rung.Branch(Column - 1).IsShown && Rung.Cell(Column - 1).step;
    }

    bool Wire
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Rung.conexion.casillaB[Column];
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        set => Rung.conexion.casillaB[Column] = value;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void RunAct()
    {
        Powered = Column == 1 || Rung.Cell(Column - 1).step || Paralelo.GetStepParaleloAnt;
        var passes = Evaluate();
        step = Wire = Powered && (passes ?? Wire);
    }

    public override void RunDesa()
    {
        base.RunDesa();
        Wire = elemento == CasillaElemento.INC;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void EndTick()
    {
        if (ClosedContactDelay.FallsDue())
            Wire = true;
    }

    public override bool SelectorDeElemento(CasillaElemento element)
    {
        switch (element)
        {
            case CasillaElemento.DELETE_ELEMENT:
                BorradorSelect = true;
                return false;
            case CasillaElemento.ADD_PARALLEL:
                CrearParalela();
                return true;
            case { IsContact: true } or CasillaElemento.LBL:
                UpdateCellInfo(element);
                return true;
            default:
                return Rung.Forward(element);
        }
    }

    /// <summary>Holds another element under the same tag.</summary>
    public void UpdateCellInfo(CasillaElemento cellType)
    {
        elemento = cellType;
        Wire = cellType == CasillaElemento.INC;
        Rung.DropCoveredBranches();
    }

    public void CrearParalela() => Paralelo.Show();

    /// <summary>The branch under it stays.</summary>
    public override void Clear()
    {
        UpdateCellInfo(CasillaElemento.NONE);
        E.Text = LadderLabel.Unset;
    }

    public override void SendCellInfo() =>
        SaveSystemPLC.BuildBasicCell(actualLine, cellIndex, elemento, E.Text, Paralelo.IsShown);

    public override void LoadCellInfo(Base_SavedCell savedCell)
    {
        Clear();
        if (savedCell is BasicSavedCell { cellType: { IsContact: true } or CasillaElemento.LBL } contact)
        {
            E.Text = contact.cellTag;
            UpdateCellInfo(contact.cellType);
        }
        if (savedCell.hasParalel)
            CrearParalela();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected virtual bool? Evaluate() => EvaluateContact();

    /// <summary>It opens at once, but passes power again only from the tick after its tag is seen off.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override bool? EvaluateNormallyClosed()
    {
        if (TagIsOn)
            return false;
        ClosedContactDelay.Start(0);
        return null;
    }
}
