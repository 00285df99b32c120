using System.Runtime.CompilerServices;
using Ladrune.Exercises;
using Ladrune.Ladder.Cells;

namespace Ladrune.Plc;

/// <summary>The scan runtime: it ticks the rungs, and holds the run flag and the output image that the plants read.</summary>
sealed class worldoutlet(MemoriesManager memory, ExerciseController exercise) : Behaviour
{
    public const int Max_Renglones = 30;
    public const int StepsPerTick = 2;

    /// <summary>The time that passes for the cells in one tick.</summary>
    public const double TickSeconds = (double)StepsPerTick / World.StepsPerSecond;

    /// <summary>Outputs are numbered 1 ("O:0.0") to 32 ("O:1.15").</summary>
    public const int Outputs = 32;

    /// <summary>Only the first word of outputs is wired to the plant.</summary>
    public const int PlantOutputs = 16;

    readonly bool[] outputs = new bool[Outputs];

    /// <summary>All contacts of one tag hear the same broadcasts, so what they hold is kept once, by their code.</summary>
    readonly int[] codes = new int[InputPanel.FirstCode + InputPanel.Count];

    public static worldoutlet world => World.Get<worldoutlet>();

    public override Phase Phase => Phase.Early;

    public new bool Run { get; set; }

    /// <summary>The output image: element k is "O:0.k".</summary>
    public ReadOnlySpan<bool> Salida => outputs.AsSpan(0, PlantOutputs);

    /// <summary>An input was pressed or released: the contacts whose <c>Eti</c> is the first code take the second.</summary>
    public Signal<int, int> OnInputCode { get; } = new();

    public MemoriesManager Memory => memory;

    /// <summary>The shown rungs, from the top. Change them through <see cref="Add"/> and <see cref="Remove"/>.</summary>
    public List<Renglon> Renglones { get; } = [];

    /// <summary>The box of each shown rung.</summary>
    public List<Casilla10> Casilla10 { get; } = [];

    /// <summary>The coil of each shown rung.</summary>
    public List<Casilla11> Casilla11 { get; } = [];

    CoilStage Stage => field ??= new(this);

    public void Add(Renglon rung)
    {
        Renglones.Add(rung);
        Casilla10.Add(rung.Casilla10);
        Casilla11.Add(rung.Casilla11);
    }

    public void Remove(Renglon rung)
    {
        Renglones.Remove(rung);
        Casilla10.Remove(rung.Casilla10);
        Casilla11.Remove(rung.Casilla11);
    }

    /// <summary>What the contacts with this code hold: the code itself while their tag is on.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int Act(int eti) => codes[eti];

    /// <summary>Broadcasts or withdraws a coil's code.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Broadcast(int code, bool on) => codes[code] = on ? code : ContactCodes.Withdrawn;

    /// <summary>The result of the last pass for an output number.</summary>
    public bool IsOn(int ns) => outputs[ns - 1];

    /// <summary>Sets an output, and tells the exercise of a change that reaches the plant.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Signal_NS(int ns, bool activate)
    {
        if (outputs[ns - 1] == activate)
            return;
        outputs[ns - 1] = activate;
        if (ns > PlantOutputs)
            return;
        if (activate)
            exercise.AddActivationNumeroSalidaPetition(ns);
        else
            exercise.AddDeactivationNumeroSalidaPetition(ns);
    }

    /// <summary>Every rung from the top, then the coil stage, then the cells' waits that fall due.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Tick()
    {
        if (!Run)
        {
            ForEachCell(static cell => cell.RunDesa());
            Array.Clear(outputs);
            codes.AsSpan(0, ContactCodes.Idle).Fill(ContactCodes.Idle);
            return;
        }
        // Written out rather than through ForEachCell: this runs for every cell thirty times a second.
        foreach (var rung in Renglones)
        {
            foreach (var cell in rung.Cells)
                cell.RunAct();
        }
        Stage.Lectura();
        foreach (var rung in Renglones)
        {
            foreach (var cell in rung.Cells)
                cell.EndTick();
        }
    }

    public void ForEachCell(Action<CasillaAdapter> action)
    {
        foreach (var rung in Renglones)
        {
            foreach (var cell in rung.Cells)
                action(cell);
        }
    }

    protected override void OnEnable() => Listen(OnInputCode, (eti, act) => codes[eti] = act);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void Update()
    {
        if (World.Frame % StepsPerTick == 0)
            Tick();
    }
}
