using System.Runtime.CompilerServices;
using Ladrune.Ladder.Editor;

namespace Ladrune.Ladder.Cells;

/// <summary>A cell that can hold a comparison instead of a contact. The box also covers the next column.</summary>
abstract class ComparisonCell(Renglon rung, int column) : Casilla(rung, column)
{
    float value1;
    float value2;
    float value3;

    /// <summary>The tag of the first operand, or of LIM's low limit; empty for a constant.</summary>
    public LadderLabel E1 { get; } = new();

    /// <summary>The tag of the second operand, or of the value that LIM tests.</summary>
    public LadderLabel E2 { get; } = new();

    /// <summary>The tag of LIM's high limit.</summary>
    public LadderLabel E3 { get; } = new();

    /// <summary>The constant or the live value of <see cref="E1"/>.</summary>
    public LadderLabel A { get; } = new("0");

    /// <summary>The constant or the live value of <see cref="E2"/>.</summary>
    public LadderLabel B { get; } = new("0");

    /// <summary>The constant or the live value of LIM's high limit; the result of the other comparisons.</summary>
    public LadderLabel Destino { get; } = new("0");

    /// <summary>A comparison's operands can be changed while the program runs.</summary>
    public override bool IsEditable => TieneComparador || base.IsEditable;

    public override OperandTargets Labels =>
        TieneComparador ? new(E1) { n0 = E2, nd = E3, a1 = A, b1 = B, d1 = Destino } : base.Labels;

    public override void RunDesa()
    {
        base.RunDesa();
        if (!TieneComparador)
            return;
        Rung.Operands.Show(E1, A);
        Rung.Operands.Show(E2, B);
        Rung.Operands.Show(E3, Destino);
    }

    public override void Clear()
    {
        base.Clear();
        E1.Text = E2.Text = E3.Text = LadderLabel.Unset;
    }

    public override void SendCellInfo()
    {
        if (elemento == CasillaElemento.LIM)
            SaveSystemPLC.BuildLimitCell(actualLine, cellIndex, elemento, E1.Text, A.Number, E2.Text, E3.Text, Destino.Number);
        else if (TieneComparador)
            SaveSystemPLC.BuildComparisionCell(actualLine, cellIndex, elemento, E1.Text, A.Number, E2.Text, B.Number);
        else
            base.SendCellInfo();
    }

    public override void LoadCellInfo(Base_SavedCell savedCell)
    {
        base.LoadCellInfo(savedCell);
        if (!savedCell.cellType.IsComparison)
            return;
        switch (savedCell)
        {
            case ComparisionSavedCell saved:
                (E1.Text, A.Number) = (saved.cellTag_A, saved.constantA);
                (E2.Text, B.Number) = (saved.cellTag_B, saved.constantB);
                break;
            case LimitSavedCell saved:
                (E1.Text, A.Number) = (saved.cellTag_lowLimit, saved.constant_lowLimit);
                E2.Text = saved.cellTag_Test;
                (E3.Text, Destino.Number) = (saved.cellTag_HighLimit, saved.constant_HighLimit);
                break;
        }
        UpdateCellInfo(savedCell.cellType);
    }

    public override void SendCellInfoCalificador()
    {
        if (elemento != CasillaElemento.NONE)
            Report(E, E1, E2, E3);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override bool? Evaluate() => TieneComparador ? Powered && Compare() : base.Evaluate();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool Compare()
    {
        Rung.Operands.Resolve(E1, A, ref value1);
        Rung.Operands.Resolve(E2, B, ref value2);
        if (elemento == CasillaElemento.LIM)
        {
            Rung.Operands.Resolve(E3, Destino, ref value3);
            return value1 <= value2 && value2 <= value3;
        }
        var holds = elemento switch
        {
            CasillaElemento.EQU => value1 == value2,
            CasillaElemento.NEQ => value1 != value2,
            CasillaElemento.LES => value1 < value2,
            CasillaElemento.LEQ => value1 <= value2,
            CasillaElemento.GRT => value1 > value2,
            _ => value1 >= value2,
        };
        Destino.Number = holds ? 1 : 0;
        return holds;
    }
}
