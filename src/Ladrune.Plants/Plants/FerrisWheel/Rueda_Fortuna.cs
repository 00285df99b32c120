namespace Ladrune.Plants.FerrisWheel;

/// <summary>
/// An older stepping wheel, good for one turn of eight steps. Its count stops at eight but has no floor, and a stop does
/// not reset it.
/// </summary>
sealed class Rueda_Fortuna(Animator rueda) : Plant
{
    readonly RisingEdge conectado_avanza = new();
    readonly RisingEdge conectado_retrocede = new();

    public int estadoActual { get; private set; }

    protected override void Update()
    {
        if (conectado_avanza.Fires(Salida(0)))
            Avanza();
        if (conectado_retrocede.Fires(Salida(1)))
            Retrocede();
    }

    void Avanza()
    {
        rueda.SetTrigger(Wheel.Station(estadoActual + 1));
        estadoActual = Math.Min(estadoActual + 1, Wheel.Gondolas);
    }

    void Retrocede() => rueda.SetTrigger(Wheel.Station(--estadoActual));
}
