using Ladrune.Exercises;
using Ladrune.Ladder.Editor;
using Ladrune.Plc;

namespace Ladrune.Ladder.Cells;

/// <summary>The list of rungs. It adds and removes them, and brings the store's and the grader's requests to the cells.</summary>
sealed class ActFila(worldoutlet runtime) : Behaviour, IRungList
{
    public static ActFila instance => World.Get<ActFila>();

    /// <summary>A rung was added or removed; it carries <see cref="NoDeRenglon"/>.</summary>
    public Signal<int> OnNumFilasUpdated { get; } = new();

    public IReadOnlyList<Renglon> Renglones => runtime.Renglones;

    /// <summary>The index of the last rung.</summary>
    public int NoDeRenglon => Renglones.Count - 1;

    public bool IsFull => Renglones.Count == worldoutlet.Max_Renglones;

    public void AddFila()
    {
        if (!IsFull)
            runtime.Add(new Renglon(runtime));
        UpdateNumFilas();
    }

    /// <summary>The first rung always stays.</summary>
    public void RemoveFila(Renglon rung)
    {
        if (rung.Index > 0)
        {
            // A coil that goes takes its bit with it.
            rung.Casilla11.Clear();
            runtime.Remove(rung);
        }
        UpdateNumFilas();
    }

    public void RemoverFilaSaveSystem()
    {
        while (NoDeRenglon > 0)
            RemoveFila(Renglones[^1]);
    }

    public void UpdateNumFilas() => OnNumFilasUpdated.Raise(NoDeRenglon);

    /// <summary>A new ladder has its first rung and one more.</summary>
    protected override void Awake()
    {
        AddFila();
        AddFila();
    }

    protected override void OnEnable()
    {
        Listen(SaveSystemPLC.OnSavePreset, () => runtime.ForEachCell(cell => cell.SendCellInfo()));
        Listen(SaveSystemPLC.OnLoadPreset, LoadCellInfo);
        Listen(SaveSystemPLC.DeleteParalelos, () => runtime.Renglones.ForEach(rung => rung.BorrarParalelas()));
        Listen(GradeReport.Instance.OnCalificar, () => runtime.ForEachCell(cell => cell.SendCellInfoCalificador()));
    }

    void LoadCellInfo(Base_SavedCell savedCell, int lineIndex)
    {
        if (Renglones.ElementAtOrDefault(lineIndex)?.Find(savedCell.cellIndex) is not { } cell)
            return;
        cell.BorradorRechazado();
        cell.LoadCellInfo(savedCell);
    }
}
