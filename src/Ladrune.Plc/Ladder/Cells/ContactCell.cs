using System.Runtime.CompilerServices;
using Ladrune.Ladder.Editor;
using Ladrune.Plc;

namespace Ladrune.Ladder.Cells;

/// <summary>A cell that can hold a contact, on the rung itself or on its branch row.</summary>
abstract class ContactCell(Renglon rung, int column, int cellIndex, RisingPulse pulse) : CasillaAdapter(rung, cellIndex)
{
    readonly EdgeDetector edge = new(pulse);

    public int Column
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => column;
    }

    /// <summary>The contact's tag.</summary>
    public LadderLabel E { get; } = new();

    public override OperandTargets Labels => new(E);

    /// <summary>The code of the tag.</summary>
    public int Eti
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => E.Address.Code;
    }

    /// <summary>The code last broadcast for the tag.</summary>
    public int Act
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Rung.Runtime.Act(Eti);
    }

    /// <summary>A bit of the B file is followed in the memory; every other tag by its broadcast code.</summary>
    public bool TagIsOn
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => E.Address is { File: TableType.BinaryFile, IsBit: true } tag
            ? Memory.BinaryFile[tag.Word].Bits[tag.Bit]
            : Act == Eti;
    }

    /// <summary>The normally-closed contact's delay, which differs between the rung and its branch.</summary>
    protected TickWait ClosedContactDelay { get; } = new();

    public override void RunDesa()
    {
        (step, Powered) = (false, false);
        edge.Reset();
        ClosedContactDelay.Cancel();
    }

    public override void SendCellInfoCalificador()
    {
        if (elemento != CasillaElemento.NONE)
            Report(E);
    }

    /// <summary>What the cell passes on if it is powered; null leaves its output as it was.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected bool? EvaluateContact() => elemento switch
    {
        CasillaElemento.INO => TagIsOn,
        CasillaElemento.INC => Powered ? EvaluateNormallyClosed() : null,
        CasillaElemento.IFU => edge.Rising(TagIsOn, Powered),
        CasillaElemento.IFD => edge.Falling(TagIsOn),
        _ => true,
    };

    protected abstract bool? EvaluateNormallyClosed();
}
