namespace Ladrune.Ladder.Editor;

/// <summary>The labels of one cell that the operand editor writes. A cell gives those that it has.</summary>
/// <param name="n">A contact's or coil's tag, a timer's or counter's name, the first source, or LIM's low limit.</param>
sealed record OperandTargets(LadderLabel n)
{
    /// <summary>The second source, LIM's test value, or the destination of MOV, NOT and COP.</summary>
    public LadderLabel n0 { get; init; } = new();

    /// <summary>The destination of arithmetic and gates, LIM's high limit, or COP's length.</summary>
    public LadderLabel nd { get; init; } = new();

    /// <summary>The constant beside <see cref="n"/>.</summary>
    public LadderLabel a1 { get; init; } = new();

    /// <summary>The constant beside <see cref="n0"/>.</summary>
    public LadderLabel b1 { get; init; } = new();

    /// <summary>The constant beside <see cref="nd"/>.</summary>
    public LadderLabel d1 { get; init; } = new();

    /// <summary>The label of the coil behind a timer or counter, which names its done bit.</summary>
    public LadderLabel n4 { get; init; } = new();

    /// <summary>A timer's preset.</summary>
    public LadderLabel PRET { get; init; } = new();

    /// <summary>A counter's preset.</summary>
    public LadderLabel CPRE { get; init; } = new();
}
