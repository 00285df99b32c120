using System.Runtime.CompilerServices;
using Ladrune.Plc;

namespace Ladrune.Ladder.Cells;

sealed partial class Casilla10
{
    /// <summary>Arithmetic repeats while it is powered, each time after this wait.</summary>
    const double CalculationSeconds = 0.1;

    readonly TickWait calculation = new();
    bool busy;

    /// <summary>A result that differs from the one before is followed by a tick's rest.</summary>
    bool resting;
    float lastResult;

    /// <summary>The last calculation had no finite result (a division by zero, an overflow), so nothing was stored.</summary>
    public bool HasFailed { get; private set; }

    /// <summary>Works the instruction out by hand, on the two values as they are shown.</summary>
    public void resultado()
    {
        if (Calculation.operaciones(A, B, elemento) is { } result)
            Destino.Text = result;
    }

    /// <summary>A wait that has begun outlasts the power, so the shortest pulse still gives one result.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void RunArithmetic()
    {
        if (!Powered)
        {
            (busy, resting, lastResult, HasFailed) = (false, false, 0, false);
            return;
        }
        GetValueFromMemoria();
        if (busy)
            return;
        if (!resting)
            calculation.Start(CalculationSeconds);
        (busy, resting) = (!resting, false);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Calculate()
    {
        Operands.Resolve(E1, A, ref value1);
        Operands.Resolve(E2, B, ref value2);
        var result = (float)Calculation.Apply(elemento, value1, value2);
        var destination = E3.Address;
        (Output, busy) = (true, false);
        if (Operands.IsMissing(destination))
            return;
        HasFailed = !float.IsFinite(result);
        if (HasFailed)
            return;
        if (destination.File == TableType.BinaryFile)
            result = MathF.Round(result, MidpointRounding.ToEven);
        if (destination.File is not (TableType.VirtualInput or TableType.VirtualOutput))
            Operands.Write(destination, result);
        Destino.Number = result;
        resting |= !result.Equals(lastResult);
        lastResult = result;
    }

    void ResetArithmetic()
    {
        calculation.Cancel();
        (busy, resting, lastResult, HasFailed) = (false, false, 0, false);
    }
}
