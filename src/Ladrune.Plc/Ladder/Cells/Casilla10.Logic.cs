using System.Runtime.CompilerServices;
using Ladrune.Plc;

namespace Ladrune.Ladder.Cells;

sealed partial class Casilla10
{
    /// <summary>The gates, NOT, MOV, COP and FLL act in every powered tick; CLR once for each rise of its rung.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void RunLogic()
    {
        Output = Powered;
        if (elemento == CasillaElemento.CLR)
            RunClear();
        if (!Powered || elemento == CasillaElemento.CLR)
            return;
        GetValueFromMemoria();
        if (elemento.IsGate)
            Combine();
        else if (elemento == CasillaElemento.NOT)
            Not();
        else if (elemento == CasillaElemento.MOV)
            Move();
        else if (elemento == CasillaElemento.COP)
            CopiarValoresDeOrigenADestino();
        else if (elemento == CasillaElemento.FLL)
            Fill();
    }

    /// <summary>Writes one value, a tag's or a constant, into a run of elements from the destination, as far as its file reaches.</summary>
    void Fill()
    {
        var destination = E2.Address;
        Operands.Resolve(E1, A, ref value1);
        if (!destination.IsData || !float.IsInteger(E3.Number))
            return;
        var value = destination.File == TableType.BinaryFile ? MathF.Truncate(value1) : value1;
        var length = Math.Min((int)E3.Number, RoomFrom(destination));
        for (var offset = 0; offset < length; offset++)
            Store(destination.File, destination.Word + offset, value);
    }

    void Combine()
    {
        Operands.ResolveBits(E1, A, ref value1);
        Operands.ResolveBits(E2, B, ref value2);
        var (a, b) = ((int)value1, (int)value2);
        Destino.Number = elemento switch
        {
            CasillaElemento.AND => a & b,
            CasillaElemento.OR => a | b,
            _ => a ^ b,
        };
        E3.Address.Write(Memory, Destino.Number);
    }

    void Not()
    {
        Operands.ResolveBits(E1, A, ref value1);
        B.Number = E1.Address.IsBit ? 1 - value1 : ~(int)value1;
        E2.Address.Write(Memory, B.Number);
        Operands.Show(E2, B);
    }

    void Move()
    {
        Operands.Resolve(E1, A, ref value1);
        Operands.Write(E2.Address, value1);
        if (E2.Address.Kind != TagKind.Box && !Operands.IsMissing(E2.Address))
            B.Number = value1;
    }

    /// <summary>Fills a run of words or elements with the one value of the source, as far as both files reach.</summary>
    void CopiarValoresDeOrigenADestino()
    {
        var (source, destination) = (E1.Address, E2.Address);
        if (source.Kind != TagKind.Memory || !destination.IsData || !float.IsInteger(E3.Number))
            return;
        if (source.File.HoldsFloats() && destination.File == TableType.BinaryFile)
            return;
        var value = source.File switch
        {
            TableType.BinaryFile => Memory.BinaryFile[source.Word].Value,
            _ => source.IsData ? source.Read(Memory) ?? 0 : 0,
        };
        var length = Math.Min((int)E3.Number, Math.Min(RoomFrom(source), RoomFrom(destination)));
        for (var offset = 0; offset < length; offset++)
            Store(destination.File, destination.Word + offset, value);
    }

    int RoomFrom(TagAddress start) =>
        (start.File.HoldsFloats() ? MemoriesManager.FloatWords * MemoriesManager.FloatsPerWord : Memory.BinaryFile.Length)
        - start.Word;

    // By number rather than by tag, so that a copy composes no text. The value is already as the memory keeps it.
    void Store(TableType file, int index, float value)
    {
        var (word, position) = Math.DivRem(index, MemoriesManager.FloatsPerWord);
        if (file.HoldsFloats())
            Memory.FloatFile(file)[word].ModifyBitInIndex(position, value, updateValues: true);
        else
            Memory.BinaryFile[index].ModifyValue((int)value);
    }

    void RunClear()
    {
        if (Powered && !CTU)
            ReiniciarConMismoTag();
        CTU = Powered;
        ShowTarget();
    }

    /// <summary>Whichever member of a timer or counter is named, it is the accumulator that is cleared, and shown.</summary>
    void ShowTarget() => A.Number = E1.Address.Read(Memory) ?? Operands.Box(E1.Address.BoxName)?.Acc.Number ?? 0;

    /// <summary>Zeroes a memory element, or the time or count of the box of which any member is named.</summary>
    void ReiniciarConMismoTag()
    {
        var target = E1.Address;
        if (target.IsData)
            target.Write(Memory, 0);
        if (target.Tag == target.BoxName)
            return;
        foreach (var box in Rung.Runtime.Casilla10)
        {
            if (box.IsNamed(target.BoxName))
                box.SetAccumulator(0);
        }
    }
}
