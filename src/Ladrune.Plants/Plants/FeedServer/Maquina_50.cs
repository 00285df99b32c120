namespace Ladrune.Plants.FeedServer;

/// <summary>
/// The hens' feed server: a head that comes down over their plate and lets fall grains of corn and drops of water, one
/// of each every tenth of a second, from a hopper and a tank whose contents the program reads.
/// </summary>
sealed class Maquina_50(Spawner granos, Spawner gotas) : Plant
{
    public const float Periodo = 0.1f;

    /// <summary>Seconds from the top of the head's travel to the bottom.</summary>
    public const float Recorrido = 1.5f;

    readonly Store maiz = new("AI:0", 319);
    readonly Store agua = new("AI:1", 100);
    readonly Interval tiempoTranscurrido = new(Periodo);
    readonly Interval tiempoTranscurrido_gota = new(Periodo);

    /// <summary>From 0, at the top, to 1, down over the plate.</summary>
    public float Bajada { get; private set; }

    public bool surtir_granos => Salida(1);

    public bool surtir_agua => Salida(2);

    /// <summary>The plate is away with the hens while the output holds it there.</summary>
    public bool plato => !Salida(3);

    public float cantidad_Maiz => maiz.Left;

    public float cantidad_agua => agua.Left;

    protected override void Update()
    {
        maiz.Report();
        agua.Report();
        Bajada = Math.Clamp(Bajada + (Salida(0) ? Delta : -Delta) / Recorrido, 0, 1);
        Surtir(surtir_granos, maiz, tiempoTranscurrido, granos);
        Surtir(surtir_agua, agua, tiempoTranscurrido_gota, gotas);
    }

    protected override void Reiniciar()
    {
        maiz.Refill();
        agua.Refill();
        granos.Sweep();
        gotas.Sweep();
    }

    /// <summary>Each store keeps its own time, and lets nothing fall once it is empty.</summary>
    void Surtir(bool on, Store store, Interval timer, Spawner spawner)
    {
        if (!on || store.IsEmpty || !timer.Fires(Delta))
            return;
        store.Take(1);
        spawner.Spawn();
    }
}
