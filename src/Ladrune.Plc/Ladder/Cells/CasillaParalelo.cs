using System.Runtime.CompilerServices;
using Ladrune.Ladder.Editor;

namespace Ladrune.Ladder.Cells;

/// <summary>
/// The branch slot under a column. Adjacent shown slots form one path, which leaves the rung in front of its first
/// column and rejoins it after its last. A shown slot always holds a contact.
/// </summary>
sealed class CasillaParalelo(Renglon rung, int column)
    : ContactCell(rung, column, Renglon.CoilColumn + column, new RisingPulse(EdgeDetector.PulseMilliseconds))
{
    const double FallDelaySeconds = 0.3;

    public bool IsShown
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => elemento != CasillaElemento.NONE;
    }

    public override bool IsEditable => IsShown;

    /// <summary>The power of a branch that ends just before this slot.</summary>
    public bool GetStepParaleloAnt
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => !IsShown && antParalelo is { step: true };
    }

    /// <summary>A comparison in column 1 or a box takes up the room under it, and the box's own slot never opens.</summary>
    public bool IsCovered => Column switch
    {
        1 or 2 => Rung.Casilla1.TieneComparador,
        Renglon.LastContactColumn => Rung.Casilla10.TieneComparador,
        _ => Column == Renglon.BoxColumn,
    };

    CasillaParalelo? antParalelo
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Column > 1 ? Rung.Branch(Column - 1) : null;
    }

    /// <summary>Opens the slot, with a normally-open contact.</summary>
    public void Show()
    {
        if (!IsCovered)
            elemento = CasillaElemento.INO;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void RunAct()
    {
        if (!IsShown)
            return;
        Powered = Rung.Cell(Column).GetStepAnt || antParalelo is { step: true };
        var passes = EvaluateContact();
        step = Powered && (passes ?? step);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void EndTick()
    {
        if (ClosedContactDelay.FallsDue())
            step = false;
    }

    /// <summary>Deleting a branch cell needs no confirmation.</summary>
    public override bool SelectorDeElemento(CasillaElemento element)
    {
        if (element.IsContact)
            elemento = element;
        else if (element == CasillaElemento.DELETE_ELEMENT)
            Clear();
        else if (!element.IsCounter)
            return !element.IsCoil && Rung.Forward(element);
        return true;
    }

    /// <summary>Hides the slot.</summary>
    public override void Clear()
    {
        elemento = CasillaElemento.NONE;
        E.Text = LadderLabel.Unset;
        RunDesa();
    }

    public override void SendCellInfo()
    {
        if (IsShown)
            SaveSystemPLC.BuildBasicCell(actualLine, cellIndex, elemento, E.Text);
    }

    /// <summary>The record itself opens the slot, since a comparison above it cannot say that it has a branch.</summary>
    public override void LoadCellInfo(Base_SavedCell savedCell)
    {
        if (savedCell is BasicSavedCell { cellType.IsContact: true } contact && !IsCovered)
            (elemento, E.Text) = (contact.cellType, contact.cellTag);
    }

    /// <summary>It closes at once, but goes on passing power for a moment after its tag comes on.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override bool? EvaluateNormallyClosed()
    {
        if (!TagIsOn)
            return true;
        if (!ClosedContactDelay.IsPending)
            ClosedContactDelay.Start(FallDelaySeconds);
        return null;
    }
}
