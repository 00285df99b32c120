namespace Ladrune.Plc;

/// <summary>The output lamps, numbered 1 ("O:0.0") to 32 ("O:1.15").</summary>
sealed class Indicadores(worldoutlet runtime) : Behaviour
{
    readonly bool[] lit = new bool[worldoutlet.Outputs];

    public static Indicadores Singleton => World.Get<Indicadores>();

    /// <summary>Whether the simulator is in manual mode. In automatic mode the lamps keep what they showed until a stop.</summary>
    public Func<bool> IsManual { get; set; } = () => true;

    public bool IsLit(int ns) => lit[ns - 1];

    protected override void Update()
    {
        if (!runtime.Run)
            RunDesa();
        else if (IsManual())
            RunAct();
    }

    void RunAct()
    {
        for (var ns = 1; ns <= lit.Length; ns++)
            lit[ns - 1] = runtime.IsOn(ns);
    }

    void RunDesa() => Array.Clear(lit);
}
