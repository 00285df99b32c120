using Ladrune.Exercises;
using Ladrune.Ladder.Editor;
using Ladrune.Ladder.Editor.Operands;

namespace Ladrune.Ladder.Cells;

sealed partial class Casilla10
{
    public override OperandTargets Labels =>
        new(E1) { n0 = E2, nd = E3, a1 = A, b1 = B, d1 = Destino, n4 = Rung.Casilla11.E, PRET = Preset, CPRE = Preset };

    protected override double PermisivoSeconds => 2.5;

    /// <summary>A contact has no place here: the choice is dropped.</summary>
    public override bool SelectorDeElemento(CasillaElemento element)
    {
        if (element == CasillaElemento.DELETE_ELEMENT)
            BorradorSelect = true;
        return element.IsContact || Rung.Forward(element);
    }

    /// <summary>Replaces what the box held, and the rung's coil, by an instruction without tags.</summary>
    public void UpdateCellInfo(CasillaElemento cellType)
    {
        var coil = Rung.Casilla11.elemento;
        Rung.Casilla11.Clear();
        // An instruction that only passes power on leaves the rung the kind of coil that it had.
        if (cellType.IsInert && !TieneComparador)
            Rung.Casilla11.SelectorDeElemento(coil);
        // A preset carries over from timer to timer, and from counter to counter.
        if (!(elemento.IsTimer && cellType.IsTimer || elemento.IsCounter && cellType.IsCounter))
            Preset.Text = LadderLabel.Unset;
        elemento = cellType;
        ReiniciarTags();
        RunDesa();
        Rung.DropCoveredBranches();
    }

    public override void Clear()
    {
        if (TieneComparador)
            UpdateCellInfo(CasillaElemento.NONE);
    }

    public override void SendCellInfo()
    {
        if (HasName)
            SaveSystemPLC.BuildCounterTimerCell(actualLine, cellIndex, elemento, E1.Text, Preset.Text);
        else if (elemento.IsArithmetic || elemento.IsGate)
            SaveSystemPLC.BuildArithmeticCell(actualLine, cellIndex, elemento, E1.Text, A.Text, E2.Text, B.Text, E3.Text);
        else if (elemento is CasillaElemento.MOV or CasillaElemento.NOT)
            SaveSystemPLC.BuildMoveCell(actualLine, cellIndex, elemento, E1.Text, A.Text, E2.Text);
        else if (elemento == CasillaElemento.COP)
            SaveSystemPLC.BuildCopyCell(actualLine, cellIndex, elemento, E1.Text, E2.Text, E3.Text);
        // A fill's value is a tag or, where the tag is empty, the constant that its record keeps in the tag's place.
        else if (elemento == CasillaElemento.FLL)
            SaveSystemPLC.BuildCopyCell(actualLine, cellIndex, elemento, E1.Text.Length > 0 ? E1.Text : A.Text, E2.Text, E3.Text);
        else
            SaveSystemPLC.BuildBasicCell(actualLine, cellIndex, elemento, TieneComparador ? E1.Text : "");
    }

    public override void LoadCellInfo(Base_SavedCell savedCell)
    {
        Clear();
        if (!savedCell.cellType.IsBox)
            return;
        UpdateCellInfo(savedCell.cellType);
        switch (savedCell)
        {
            case ArithmeticSavedCell saved:
                (E1.Text, A.Text) = (saved.cellTag_A, saved.constantA);
                (E2.Text, B.Text) = (saved.cellTag_B, saved.constantB);
                E3.Text = saved.cellTag_Dest;
                break;
            case CounterTimerSavedCell saved:
                (E1.Text, Preset.Text) = (saved.cellTag_A, saved.preset);
                Rung.Casilla11.E.Text = E1.Address.Kind == TagKind.Box ? E1.Text + ".DN" : LadderLabel.Unset;
                break;
            case MoveSavedCell saved:
                (E1.Text, A.Text, E2.Text) = (saved.cellTag, saved.constant, saved.cellTag_Dest);
                break;
            case CopySavedCell { cellType: CasillaElemento.FLL } saved when Operand.IsNumber(saved.cellTag):
                (E1.Text, A.Text, E2.Text, E3.Text) = ("", saved.cellTag, saved.cellTag_Dest, saved.length);
                break;
            case CopySavedCell saved:
                (E1.Text, E2.Text, E3.Text) = (saved.cellTag, saved.cellTag_Dest, saved.length);
                break;
            case BasicSavedCell saved:
                E1.Text = saved.cellTag;
                break;
        }
    }

    /// <summary>The first operand counts for the grade only as the name of a timer or counter.</summary>
    public override void SendCellInfoCalificador()
    {
        if (!TieneComparador)
            return;
        Report(E2, E3);
        if (HasName && E1.Text.Length > 0)
            GradeReport.AddUserCalificationElement(E1.Text, Preset.Text);
    }

    void ReiniciarTags()
    {
        E1.Text = E2.Text = E3.Text = LadderLabel.Unset;
        A.Number = B.Number = Destino.Number = value1 = value2 = 0;
    }
}
