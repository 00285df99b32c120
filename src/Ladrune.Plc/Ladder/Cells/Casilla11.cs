using System.Runtime.CompilerServices;
using Ladrune.Ladder.Editor;
using Ladrune.Plc;

namespace Ladrune.Ladder.Cells;

/// <summary>The coil cell of column 11. Behind a timer or counter it carries that box's done bit.</summary>
sealed class Casilla11 : CasillaAdapter
{
    public Casilla11(Renglon rung) : base(rung, Renglon.CoilColumn) => elemento = CasillaElemento.ONO;

    /// <summary>The coil's tag.</summary>
    public LadderLabel E { get; } = new();

    /// <summary>The coil number under which the coil stage broadcasts it; 0 for a B bit or no tag.</summary>
    public int NS
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => E.Address.Code <= ContactCodes.LastCoil ? E.Address.Code : 0;
    }

    /// <summary>The coil is energised.</summary>
    public bool casillaA11 { get; private set; }

    /// <summary>A latch coil holds itself on. An unlatch coil of the same tag clears this.</summary>
    public bool Latchs { get; set; }

    /// <summary>It is a powered unlatch coil.</summary>
    public bool Unlatch { get; private set; }

    /// <summary>Its timer is timing.</summary>
    public bool TonAct
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => A10.TAct;
    }

    /// <summary>Its off-delay timer holds it on.</summary>
    public bool TOFAct
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => !A10.CTOFDetect;
    }

    /// <summary>Its counter has a count in progress.</summary>
    public bool ConAct
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => A10.CAct;
    }

    /// <summary>False while the box's instruction takes its place.</summary>
    public bool IsShown
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => !A10.TieneHerramientaBobinaOculta;
    }

    public override bool IsEditable => !Run && IsShown;

    public override OperandTargets Labels => new(E);

    Casilla10 A10
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Rung.Casilla10;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void RunAct()
    {
        if (!IsShown)
            return;
        Powered = A10.step;
        Unlatch = Powered && elemento == CasillaElemento.OUL;
        Latchs = elemento == CasillaElemento.OLT && (Latchs || Powered);
        if (Unlatch && E.Address.File == TableType.BinaryFile)
            ReleaseBitLatches();
        SetCasilla11(elemento switch
        {
            _ when A10.elemento == CasillaElemento.TOF => TOFAct,
            CasillaElemento.ONO when A10.TCExist => Powered && (A10.CTDetect || casillaA11),
            CasillaElemento.ONO => Powered,
            CasillaElemento.ONC => !Powered,
            _ => Latchs,
        });
        // A coil that is on without power insists on its bit, whatever else has written it.
        if (casillaA11 && !Powered && E.Address.Read(Memory) == 0)
            WriteBit();
    }

    public override void RunDesa()
    {
        (Powered, Latchs, Unlatch) = (false, false, false);
        SetCasilla11(false);
    }

    /// <summary>While the box holds an instruction, the coil is the box's. That of a timer or counter drops the choice.</summary>
    public override bool SelectorDeElemento(CasillaElemento element)
    {
        if (A10.TCExist)
            return IsShown;
        if (element.IsCoil)
            elemento = element;
        else if (element.IsContact)
            Rung.Casilla1.UpdateCellInfo(element);
        else
            return Rung.Forward(element);
        return true;
    }

    public override void Clear()
    {
        RunDesa();
        (elemento, E.Text) = (CasillaElemento.ONO, LadderLabel.Unset);
    }

    public override void SendCellInfo()
    {
        if (!A10.TCExist)
            SaveSystemPLC.BuildBasicCell(actualLine, cellIndex, elemento, E.Text);
    }

    /// <summary>A loaded program may also hold a jump here, which does nothing.</summary>
    public override void LoadCellInfo(Base_SavedCell savedCell)
    {
        if (!IsShown || savedCell is not BasicSavedCell coil)
            return;
        Clear();
        if (coil.cellType.IsCoil || coil.cellType == CasillaElemento.JUM)
            (elemento, E.Text) = (coil.cellType, coil.cellTag);
    }

    public override void SendCellInfoCalificador() => Report(E);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void SetCasilla11(bool value)
    {
        if (value == casillaA11)
            return;
        step = casillaA11 = value;
        WriteBit();
    }

    void WriteBit()
    {
        if (E.Address.File is TableType.BinaryFile or TableType.VirtualOutput)
            E.Address.Write(Memory, casillaA11 ? 1 : 0);
    }

    /// <summary>B bits have no coil number, so the coil stage cannot do this for them.</summary>
    void ReleaseBitLatches()
    {
        foreach (var coil in Rung.Runtime.Casilla11)
            coil.Latchs &= coil.E.Text != E.Text;
    }
}
