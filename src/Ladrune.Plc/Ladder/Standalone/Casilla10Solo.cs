using Ladrune.Ladder.Cells;
using Ladrune.Ladder.Editor;
using static Ladrune.Ladder.CasillaElemento;

namespace Ladrune.Ladder.Standalone;

/// <summary>A box that stands alone, with one timer, counter or test for equality.</summary>
/// <param name="palette">What a click places.</param>
/// <param name="Paralelo">The slot that the branch tool opens. Its power never reaches the box.</param>
/// <param name="A8">The power of column 8, which an instruction takes.</param>
/// <param name="A9">The power of column 9, which an empty box passes on.</param>
sealed partial class Casilla10Solo(Selectorelemento palette, CasillaParalelo Paralelo, Func<bool> A8, Func<bool> A9)
    : SoloCell(palette, Paralelo)
{
    CasillaElemento requested;

    /// <summary>What <see cref="Detect"/> added. It covers no column and stays beside whatever else is placed.</summary>
    CasillaElemento added;

    /// <summary>The timer's or counter's name.</summary>
    public LadderLabel E1 { get; } = new();

    /// <summary>The tag of the first operand; empty for a constant.</summary>
    public LadderLabel E2 { get; } = new();

    /// <summary>The tag of the second operand.</summary>
    public LadderLabel E3 { get; } = new();

    public LadderLabel A { get; } = new("0");

    public LadderLabel B { get; } = new("0");

    public LadderLabel Destino { get; } = new("0");

    public LadderLabel Preset { get; } = new();

    public LadderLabel Acc { get; } = new("0");

    /// <summary>An instruction other than a timer or counter that the box's owner asks for; taken while stopped.</summary>
    public CasillaElemento Detect { get; set; }

    /// <summary>The timers and counters whose accumulators a comparison can read.</summary>
    public IReadOnlyList<(LadderLabel Name, LadderLabel Acc)> Tags { get; init; } = [];

    /// <summary>What a powered OR shows in the first accumulator of <see cref="Tags"/>, and in <see cref="B"/>.</summary>
    public (int Acomponent, int Bcomponent) Components { get; init; }

    /// <summary>It holds an instruction, and so covers column 9.</summary>
    public bool TCExist => elemento != NONE;

    public bool Powered { get; private set; }

    /// <summary>Places a timer or counter at the next stopped tick.</summary>
    public void Request(CasillaElemento element) => requested = element;

    /// <summary>Works out by hand the arithmetic that <see cref="Detect"/> asked for.</summary>
    public void resultado() => Destino.Text = Calculation.operaciones(A, B, added) ?? Destino.Text;

    protected override bool Take(CasillaElemento element)
    {
        if (element.IsTimer || element.IsCounter || element == EQU)
            Place(element);
        return element is not (INO or INC);
    }

    protected override void Clear() => Place(NONE);

    protected override void OpenEditor(DropDown editor)
    {
        var page = added == NONE ? elemento : added;
        editor.Open(page, page.IsTimer || page.IsCounter
            ? new OperandTargets(E1) { PRET = Preset, CPRE = Preset }
            : new OperandTargets(E2) { n0 = E3, a1 = A, b1 = B });
    }

    void Place(CasillaElemento element)
    {
        elemento = element;
        Reset();
    }

    void TakeRequests()
    {
        if (requested != NONE)
            Place(requested);
        (requested, added) = (NONE, Detect);
    }
}
