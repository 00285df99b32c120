using System.Runtime.CompilerServices;
namespace Ladrune.Ladder.Cells;

/// <summary>
/// The box cell of column 10. An instruction covers column 9 too and takes its power from column 8; an empty box is wire.
/// </summary>
sealed partial class Casilla10(Renglon rung) : CasillaAdapter(rung, Renglon.BoxColumn)
{
    float value1;
    float value2;

    /// <summary>A timer's or counter's name, CLR's target, or the tag of the first operand (empty for a constant).</summary>
    public LadderLabel E1 { get; } = new();

    /// <summary>The tag of the second operand, or the destination of MOV, NOT and COP.</summary>
    public LadderLabel E2 { get; } = new();

    /// <summary>The destination of arithmetic and of the gates, or COP's length.</summary>
    public LadderLabel E3 { get; } = new();

    /// <summary>The constant or the live value of <see cref="E1"/>.</summary>
    public LadderLabel A { get; } = new("0");

    /// <summary>The constant or the live value of <see cref="E2"/>.</summary>
    public LadderLabel B { get; } = new("0");

    /// <summary>The result.</summary>
    public LadderLabel Destino { get; } = new("0");

    /// <summary>A timer's preset in seconds, or a counter's.</summary>
    public LadderLabel Preset { get; } = new();

    /// <summary>A timer's whole seconds, or a counter's count.</summary>
    public LadderLabel Acc { get; } = new("0");

    /// <summary>It holds anything at all.</summary>
    public bool TieneComparador
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => elemento != CasillaElemento.NONE;
    }

    /// <summary>It holds an instruction that acts, and so covers column 9.</summary>
    public bool TCExist
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => TieneComparador && !elemento.IsInert;
    }

    public bool TieneHerramientaBobinaOculta => elemento.TakesCoilSlot;

    /// <summary>The timer or counter has reached its preset.</summary>
    public bool CTDetect { get; private set; }

    /// <summary>The branch slot through which a path that ends under column 9 rejoins.</summary>
    CasillaParalelo Paralelo
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Rung.Branch(Renglon.BoxColumn);
    }

    bool Output
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Rung.conexion.casillaB[Renglon.BoxColumn];
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        set => Rung.conexion.casillaB[Renglon.BoxColumn] = value;
    }

    bool HasName
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => elemento.IsTimer || elemento.IsCounter;
    }

    OperandReader Operands
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Rung.Operands;
    }

    /// <summary>It is the timer or counter with this name.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool IsNamed(string name) => HasName && E1.Text == name;

    /// <summary>Sets a timer's elapsed seconds or a counter's count.</summary>
    public void SetAccumulator(float value)
    {
        if (elemento.IsTimer)
            Clock.Set(Math.Max(0, value));
        else
            Acc.Number = (int)value;
    }

    /// <summary>What the box decides in one tick leaves it in the next.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void RunAct()
    {
        OperandReader.CorreccionTags(E1, E2, E3);
        if (!TCExist)
        {
            Powered = Rung.Cell(Renglon.LastContactColumn).step || Paralelo.GetStepParaleloAnt;
            step = Powered && Output;
            Output |= Powered;
            return;
        }
        Powered = Rung.Cell(Renglon.LastContactColumn - 1).step || Rung.Branch(Renglon.LastContactColumn).GetStepParaleloAnt;
        step = Output;
        if (elemento.IsTimer)
            RunTimer();
        else if (elemento.IsCounter)
            RunCounter();
        else if (elemento.IsArithmetic)
            RunArithmetic();
        else
            RunLogic();
    }

    public override void RunDesa()
    {
        OperandReader.CorreccionTags(E1, E2, E3);
        (step, Powered, Output, CTDetect) = (false, false, false, false);
        ResetTimer();
        ResetCounter();
        ResetArithmetic();
        if (elemento == CasillaElemento.CLR)
            ShowTarget();
        else
            GetValueFromMemoria();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void EndTick()
    {
        if (desbloquearDn.FallsDue())
            (Output, TAct) = (false, false);
        if (calculation.FallsDue())
            Calculate();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void GetValueFromMemoria()
    {
        Operands.Show(E1, A);
        Operands.Show(E2, B);
        // What the destination holds, also after a calculation that stored nothing: the box says that it failed.
        Operands.Show(E3, Destino);
    }
}
