namespace Ladrune.Plants.SwimmingPool;

/// <summary>A pool with a pump, a drain and a cover. It reports its level and shows the program's litres.</summary>
sealed class piscina : Plant, IPool
{
    public const float Brim = 105;

    /// <summary>Per cent a second, for the pump and for the drain.</summary>
    const float speed = 7;

    float progreso;

    public Cubierta cubierta { get; } = new();

    public bool estaLlenandose => Salida(0);

    public bool seDrena => Salida(2);

    public float litros_estudiante { get; private set; }

    public bool derrame => progreso >= Brim;

    public float Level => progreso;

    bool IPool.IsDraining => seDrena;

    protected override void Comenzar() => Reiniciar();

    protected override void Reiniciar()
    {
        cubierta.estaSubiendo = false;
        if (!Expanded)
            progreso = 0;
    }

    protected override void Update()
    {
        Memory.ModificarMemoria("B:0", progreso);
        litros_estudiante = Memory.GetValueMemoriaBinaria("B:1");
        if (Running)
        {
            cubierta.ActualizarCubierta();
            cubierta.estaSubiendo = Salida(1);
        }
        var flow = (estaLlenandose ? speed : 0) - (seDrena ? speed : 0);
        progreso = Math.Clamp(progreso + flow * Delta, 0, Brim);
    }
}
