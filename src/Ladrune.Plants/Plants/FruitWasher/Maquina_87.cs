using Ladrune.Plc;

namespace Ladrune.Plants.FruitWasher;

/// <summary>The fruit washing line: a feeder of oranges and tomatoes, a belt, and a spray washer fed from a tank.</summary>
/// <param name="lavadora">The washer's animation, with the states "lavar" and "base".</param>
/// <param name="parametro_ajuste">Seconds of spraying per unit of the tank.</param>
sealed class Maquina_87(Animator lavadora, Spawner naranjas, Spawner jitomates, float parametro_ajuste) : Plant
{
    public const float Lleno = 1000;
    public static readonly InputNumber SensorInput = new(3);

    readonly RisingEdge conectado_fruta = new();
    readonly Recarga recarga_naranja = new();
    readonly Recarga recarga_jitomate = new();
    float tiempoTranscurrido_disminucion;

    public float cantidad_agua { get; private set; } = Lleno;

    public bool enciende_Banda1 { get; private set; }

    /// <summary>What the belt's readout shows: "AO:0", up to 60.</summary>
    public float velocidad_Banda1 { get; private set; }

    /// <summary>The washer is commanded, whether or not the tank still has water.</summary>
    public bool surtir_agua { get; private set; }

    /// <summary>Water comes out of the spray bar this frame.</summary>
    public bool Rociando => surtir_agua && cantidad_agua > 0;

    protected override void Reiniciar()
    {
        (cantidad_agua, velocidad_Banda1) = (Lleno, 0);
        naranjas.Sweep();
        jitomates.Sweep();
    }

    protected override void Update()
    {
        velocidad_Banda1 = Math.Min(Analog("AO:0"), 60);
        Memory.ModificarMemoria("AI:0", cantidad_agua);
        var comienza_naranja = false;
        var comienza_jitomate = false;
        if (conectado_fruta.Fires(Salida(0)))
        {
            if (World.Random.Next(0, 2) == 1)
                comienza_jitomate = recarga_jitomate.creo = true;
            else
                comienza_naranja = recarga_naranja.creo = true;
        }
        enciende_Banda1 = Salida(1);
        surtir_agua = Salida(2);
        lavadora.Play(surtir_agua ? "lavar" : "base");
        if (surtir_agua)
            Disminuir();
        recarga_naranja.Step();
        if (comienza_naranja)
            naranjas.Spawn();
        recarga_jitomate.Step();
        if (comienza_jitomate)
            jitomates.Spawn();
    }

    /// <summary>The tank loses one unit for every so long of spraying; an empty tank stays at 0.</summary>
    void Disminuir()
    {
        tiempoTranscurrido_disminucion += Delta;
        if (tiempoTranscurrido_disminucion < parametro_ajuste)
            return;
        tiempoTranscurrido_disminucion = 0;
        cantidad_agua = Math.Max(0, cantidad_agua - 1);
    }

    /// <summary>The feeder's reload for one kind of fruit: a second after it drops one, the start button is let go.</summary>
    sealed class Recarga
    {
        float tiempo_recarga;

        public bool creo { get; set; }

        public void Step()
        {
            if (!creo)
                return;
            tiempo_recarga += World.Delta;
            if (tiempo_recarga <= 1)
                return;
            SendSignal(new(0), false);
            (tiempo_recarga, creo) = (0, false);
        }
    }
}
