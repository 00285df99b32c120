namespace Ladrune.Plants.RobotArm;

/// <summary>
/// The box belt beside the jointed arm: a spawner that puts one box on the belt at each rising edge of "O:0.0", and the
/// belt that carries the boxes to the arm while "O:0.10" is on.
/// </summary>
sealed class Maquina35(Spawner cajas) : Plant
{
    readonly RisingEdge conectado_caja = new();

    /// <summary>The belt runs; every box reads it.</summary>
    public bool enciende_banda_caja { get; private set; }

    /// <summary>The box speed as the display shows it: "AO:0", up to 60.</summary>
    public float velocidad_caja { get; private set; }

    /// <summary>The boxes of the last run stay where they are while stopped, and go when the next run starts.</summary>
    protected override void Comenzar() => Destruir_Cajas();

    protected override void Reiniciar() => velocidad_caja = 0;

    protected override void Update()
    {
        velocidad_caja = Math.Min(Analog("AO:0"), 60);
        Crear_UNA_Caja();
        enciende_banda_caja = Salida(10);
    }

    void Crear_UNA_Caja()
    {
        if (conectado_caja.Fires(Salida(0)))
            cajas.Spawn();
    }

    void Destruir_Cajas() => cajas.Sweep();
}
