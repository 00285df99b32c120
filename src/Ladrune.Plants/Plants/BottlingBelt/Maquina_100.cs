using Ladrune.Plc;

namespace Ladrune.Plants.BottlingBelt;

/// <summary>The filling line: a bottle feeder, a belt, a filling head and a water tank that the head draws from.</summary>
/// <param name="piston">The head's animation, with the states "mbajar" and "msubir".</param>
/// <param name="boquilla">Where the head's nozzle is now, on the stage.</param>
/// <param name="parametro_ajuste">Seconds of flowing water per unit of the tank.</param>
sealed class Maquina_100(Animator piston, Spawner botellas, Spawner gotas, Func<Vector2> boquilla, float parametro_ajuste)
    : Plant
{
    public const float Lleno = 100;
    public static readonly InputNumber SensorInput = new(4);

    const float intervalo_gota = 0.1f;

    readonly RisingEdge conectado_botellas = new();
    float tiempoTranscurrido_gota;
    float tiempoTranscurrido_disminucion;

    public float cantidad_agua { get; private set; } = Lleno;

    public bool enciende_banda_botellas { get; private set; }

    /// <summary>What the belt's readout shows: its word, up to 60.</summary>
    public float velocidad_botellas { get; private set; }

    /// <summary>How fast bottles travel: the word as it stands.</summary>
    public float speed { get; private set; }

    public bool posicion_lista { get; private set; }

    /// <summary>Water runs from the tank through the nozzle this frame.</summary>
    public bool surtiendo { get; private set; }

    protected override void Reiniciar()
    {
        (cantidad_agua, posicion_lista) = (Lleno, false);
        botellas.Sweep();
        gotas.Sweep();
    }

    protected override void Update()
    {
        speed = Analog("AO:0");
        velocidad_botellas = Math.Min(speed, 60);
        Memory.ModificarMemoria("AI:0", cantidad_agua);
        if (conectado_botellas.Fires(Salida(0)))
            botellas.Spawn();
        enciende_banda_botellas = Salida(1);
        posicion_lista = Salida(2);
        piston.Play(posicion_lista ? "mbajar" : "msubir");

        // An empty tank gives nothing more: its level stays at 0 and the nozzle stays dry.
        surtiendo = Salida(3) && posicion_lista && cantidad_agua > 0;
        if (surtiendo)
            Surtir();
    }

    void Surtir()
    {
        tiempoTranscurrido_gota += Delta;
        if (tiempoTranscurrido_gota >= intervalo_gota)
        {
            tiempoTranscurrido_gota -= intervalo_gota;
            gotas.Spawn().Position = boquilla();
        }
        tiempoTranscurrido_disminucion += Delta;
        if (tiempoTranscurrido_disminucion >= parametro_ajuste)
        {
            tiempoTranscurrido_disminucion -= parametro_ajuste;
            cantidad_agua = Math.Max(0, cantidad_agua - 1);
        }
    }
}
