using Ladrune.Plc;

namespace Ladrune.Plants.TilePress;

/// <summary>
/// The press's second driver: each rising edge starts a whole press or piston cycle, the piston's brings a tile out,
/// the cycles' ends are reported on two inputs, and the belt's speed runs from −20, backwards, up to 150.
/// </summary>
/// <param name="animaciones">Press and piston, with the triggers "bajar prensa" and "piston".</param>
/// <param name="azulejos">Where the tiles come out of the die.</param>
sealed class Azulejos(Animator animaciones, Spawner azulejos) : Plant
{
    public static readonly InputNumber PressDone = new(1);

    /// <summary>Freed at the end of each press cycle, though this plant never presses it.</summary>
    public static readonly InputNumber Released = new(0);

    public const double PressCycle = 0.5523038;

    public const double PistonCycle = 0.25;

    public const float Fastest = 150;

    public const float Backwards = 20;

    readonly RisingEdge conectado_0 = new();
    readonly RisingEdge conectado_1 = new();
    bool Comienza;
    float tiempoTranscurrido;
    double tiempo_salida_animacion_0;
    double tiempo_salida_animacion_1;
    float tiempo_salida_crear_objeto;

    /// <summary>Set by the press's animation as its stroke begins.</summary>
    public bool animacion0 { get; set; }

    /// <summary>Set by the piston's animation as its push begins.</summary>
    public bool animacion1 { get; set; }

    public bool crear_objeto { get; private set; }

    /// <summary>The press lamp.</summary>
    public bool encendido1 { get; private set; }

    /// <summary>From −150 up to 20: negative carries the tiles to the left.</summary>
    public float velocidad { get; private set; }

    public float velocidad_maquina { get; private set; }

    /// <summary>Only a new run resets it: at a stop the speed and its word keep their values.</summary>
    protected override void Comenzar()
    {
        (animacion0, animacion1, crear_objeto, Comienza) = (false, false, false, false);
        (velocidad, velocidad_maquina, tiempoTranscurrido) = (0, 0, 0);
        (tiempo_salida_animacion_0, tiempo_salida_animacion_1, tiempo_salida_crear_objeto) = (0, 0, 0);
    }

    protected override void Reiniciar() => azulejos.Sweep();

    protected override void Update()
    {
        velocidad_maquina = velocidad == 0 ? 0 : -velocidad;
        Memory.ModificarMemoria("AO:0", velocidad_maquina);
        if (animacion0 && (tiempo_salida_animacion_0 += Delta) >= PressCycle)
        {
            (tiempo_salida_animacion_0, animacion0) = (0, false);
            SendSignal(Released, false);
            SendSignal(PressDone, true);
        }
        if (animacion1 && (tiempo_salida_animacion_1 += Delta) >= PistonCycle)
        {
            (tiempo_salida_animacion_0, tiempo_salida_animacion_1, animacion1) = (0, 0, false);
            SendSignal(PressDone, false);
            crear_objeto = true;
        }
        if (crear_objeto && (tiempo_salida_crear_objeto += Delta) >= 1)
            tiempo_salida_crear_objeto = 0;
        if (conectado_0.Fires(Salida(0)))
        {
            encendido1 = true;
            animaciones.SetTrigger("bajar prensa");
        }
        if (!Salida(0))
            encendido1 = false;
        if (conectado_1.Fires(Salida(1)))
        {
            animaciones.SetTrigger("piston");
            Comienza = true;
        }
        if (Salida(2) && Step())
            velocidad = velocidad <= -Fastest ? -Fastest : velocidad - 1;
        if (Salida(3) && Step())
            velocidad = velocidad >= Backwards ? Backwards : velocidad + 1;
        if (Comienza)
        {
            azulejos.Spawn();
            Comienza = false;
        }
    }

    bool Step()
    {
        tiempoTranscurrido += Delta;
        if (tiempoTranscurrido < 1)
            return false;
        tiempoTranscurrido = 0;
        return true;
    }
}
