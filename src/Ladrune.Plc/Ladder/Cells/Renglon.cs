using System.Runtime.CompilerServices;
using Ladrune.Plc;

namespace Ladrune.Ladder.Cells;

/// <summary>One rung: nine contact columns with a branch slot under each, the box and the coil.</summary>
sealed class Renglon
{
    public const int LastContactColumn = 9;
    public const int BoxColumn = 10;
    public const int CoilColumn = 11;

    readonly Casilla[] contacts;
    readonly CasillaParalelo[] branches;
    readonly CasillaAdapter[] cells;

    public Renglon(worldoutlet runtime)
    {
        Runtime = runtime;
        Operands = new OperandReader(runtime);
        Casilla1 = new Casilla1(this);
        Casilla10 = new Casilla10(this);
        Casilla11 = new Casilla11(this);
        contacts = [Casilla1, .. Enumerable.Range(2, LastContactColumn - 1).Select(NewContact)];
        branches = [.. Enumerable.Range(1, BoxColumn).Select(column => new CasillaParalelo(this, column))];
        cells = [.. contacts.SelectMany(cell => new CasillaAdapter[] { cell, cell.Paralelo }), Casilla10, Casilla11];
    }

    public worldoutlet Runtime { get; }

    public OperandReader Operands { get; }

    public Conexiones conexion { get; } = new();

    /// <summary>Its position among the shown rungs, from 0; -1 once it is removed.</summary>
    public int Index => Runtime.Renglones.IndexOf(this);

    public Casilla1 Casilla1 { get; }

    public Casilla10 Casilla10 { get; }

    public Casilla11 Casilla11 { get; }

    /// <summary>In the order of the scan: each column followed by its branch slot, then the box and the coil.</summary>
    public ReadOnlySpan<CasillaAdapter> Cells => cells;

    /// <summary>The whole rung is marked for deletion.</summary>
    public bool BorradorSelect { get; set; }

    /// <summary>How many of its cells are marked for deletion, kept as they are marked since every frame asks.</summary>
    public int MarkedCells { get; set; }

    public bool HasMarks => BorradorSelect || MarkedCells > 0;

    /// <summary>The cell of a column from 1 to 9.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Casilla Cell(int column) => contacts[column - 1];

    /// <summary>The branch slot under a column from 1 to 10.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public CasillaParalelo Branch(int column) => branches[column - 1];

    /// <summary>The cell that a saved record's index addresses.</summary>
    public CasillaAdapter? Find(int cellIndex) => Array.Find(cells, cell => cell.cellIndex == cellIndex);

    /// <summary>Places an element that has one place in a rung, wherever the learner tapped. False for any other.</summary>
    public bool Forward(CasillaElemento element)
    {
        if (element.IsCoil)
            return Casilla11.SelectorDeElemento(element);
        if (element.IsBox)
            Casilla10.UpdateCellInfo(element);
        else if (element.IsComparison)
            Casilla1.UpdateCellInfo(element);
        return element.IsBox || element.IsComparison;
    }

    public void BorrarParalelas()
    {
        foreach (var branch in branches)
            branch.Clear();
    }

    public void DropCoveredBranches()
    {
        foreach (var branch in branches)
        {
            if (branch.IsCovered)
                branch.Clear();
        }
    }

    Casilla NewContact(int column) => column == 5 ? new Casilla5(this) : new Casilla(this, column);
}
