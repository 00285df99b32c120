using Ladrune.Exercises;

namespace Ladrune.Plc;

/// <summary>The output lamps, numbered 1 ("O:0.0") to 32 ("O:1.15"). In automatic mode only a stop changes them.</summary>
sealed class Indicadores(worldoutlet runtime) : Behaviour
{
    readonly bool[] lit = new bool[worldoutlet.Outputs];
    readonly ManuAuto Seleccion = ManuAuto.Instance;

    public static Indicadores Instance => World.Get<Indicadores>();

    public bool IsLit(int ns) => lit[ns - 1];

    protected override void Update()
    {
        if (!runtime.Run)
            RunDesa();
        else if (Seleccion.IsManual)
            RunAct();
    }

    void RunAct()
    {
        for (var ns = 1; ns <= lit.Length; ns++)
            lit[ns - 1] = runtime.IsOn(ns);
    }

    void RunDesa() => Array.Clear(lit);
}
