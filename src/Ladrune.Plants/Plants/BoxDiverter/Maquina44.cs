namespace Ladrune.Plants.BoxDiverter;

/// <summary>Two belts and a pusher that diverts boxes to a side route.</summary>
sealed class Maquina44(Animator piston, Spawner cajas) : Plant
{
    readonly RisingEdge conectado_caja = new();

    public bool enciende_banda_1 => Salida(1);

    public bool enciende_banda_2 => Salida(3);

    protected override void Comenzar() => cajas.Sweep();

    protected override void Update()
    {
        piston.Play(Salida(2) ? "empuja" : "regresa");
        if (conectado_caja.Fires(Salida(0)))
            cajas.Spawn();
    }
}
