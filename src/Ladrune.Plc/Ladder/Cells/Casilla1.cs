using System.Runtime.CompilerServices;
using Ladrune.Ladder.Editor;

namespace Ladrune.Ladder.Cells;

/// <summary>The first cell of a rung, wired to the rail. Every comparison that the learner places lands here.</summary>
sealed class Casilla1(Renglon rung) : ComparisonCell(rung, 1)
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void RunAct()
    {
        CorreccionTags();
        base.RunAct();
    }

    public override void RunDesa()
    {
        CorreccionTags();
        base.RunDesa();
    }

    public override void SendCellInfo()
    {
        if (elemento != CasillaElemento.NONE)
            base.SendCellInfo();
        else if (Paralelo.IsShown)
            SaveSystemPLC.BuildBasicCell(actualLine, cellIndex, elemento, "", hasParalel: true);
    }

    /// <summary>Unlike the other columns, it follows its tag both ways within the tick.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override bool? EvaluateNormallyClosed() => !TagIsOn;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void CorreccionTags() => OperandReader.CorreccionTags(E1, E2, E3);
}
