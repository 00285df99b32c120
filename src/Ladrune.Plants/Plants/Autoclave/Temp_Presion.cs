using Ladrune.Plc;

namespace Ladrune.Plants.Autoclave;

/// <summary>
/// The autoclave in steps: each belt command moves the tubes one stage, and the chamber, once started with the door
/// shut, takes heat and pressure until both lie in their window, which ends the process; heat and pressure
/// fall back to 0 as the tubes come out. It resets when Run is pressed.
/// </summary>
sealed class Temp_Presion(Animator tubos, Animator maquina, DeteccionTubos sensor_presencia) : Plant
{
    public const float Ritmo = 10;
    public static readonly InputNumber AvanceInput = new(0);
    public static readonly InputNumber TubosInput = new(1);

    readonly RisingEdge conectado_1 = new();
    readonly RisingEdge conectado_2 = new();
    readonly RisingEdge conectado_3 = new();
    bool correBanda;
    bool entran_los_tubos;

    public bool puerta { get; private set; }

    public bool comenzar { get; private set; }

    public bool termino { get; private set; }

    public float temperatura { get; private set; }

    public float presion { get; private set; }

    public bool Calienta => EnProceso && Salida(3);

    public bool Presuriza => EnProceso && Salida(4);

    bool EnProceso => sensor_presencia.tubosDentro && !puerta && comenzar;

    protected override void Update()
    {
        if (correBanda)
        {
            tubos.Play(puerta ? "avanza2" : "entrar");
            After(puerta ? 3 : 2, () => SendSignal(AvanceInput, false));
            correBanda = false;
        }
        maquina.Play(puerta ? "abrir" : "cerrar");
        if (sensor_presencia.tubosDentro && !entran_los_tubos)
        {
            After(2, () => SendSignal(TubosInput, true));
            entran_los_tubos = true;
        }
        if (EnProceso)
        {
            if (Salida(3))
                temperatura += Ritmo * Delta;
            if (Salida(4))
                presion += Ritmo * Delta;
            if (temperatura is >= 134 and <= 136 && presion is >= 200 and <= 210)
                termino = true;
        }
        if (termino && !comenzar && puerta)
        {
            tubos.Play("salir");
            (termino, temperatura, presion) = (false, 0, 0);
        }
        if (conectado_1.Fires(Salida(0)))
            correBanda = true;
        puerta = Held(Salida(1), conectado_2, puerta);
        comenzar = Held(Salida(2), conectado_3, comenzar);
        Memory.ModificarMemoria("AI:1", presion);
        Memory.ModificarMemoria("AI:0", temperatura);
    }

    protected override void Comenzar()
    {
        tubos.Play("base");
        maquina.Play("base");
        (correBanda, puerta, termino, comenzar, entran_los_tubos) = (false, false, false, false, false);
        (temperatura, presion) = (0, 0);
    }

    /// <summary>On from the output's rising edge for as long as it stays on.</summary>
    static bool Held(bool on, RisingEdge edge, bool held)
    {
        var fired = edge.Fires(on);
        return on && (fired || held);
    }
}
