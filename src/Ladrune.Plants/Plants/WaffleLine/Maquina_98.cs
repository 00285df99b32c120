using Ladrune.Plc;

namespace Ladrune.Plants.WaffleLine;

/// <summary>
/// The waffle line: the iron that drops a waffle on belt 1, the arm that takes it over to belt 2 between its two
/// stations, the crane that lifts it from belt 2 into a box, and the feeder of empty boxes on belt 3.
/// </summary>
sealed class Maquina_98(Animator brazo, Node agarre, Animator brazo2, Node agarre2, Spawner wafles, Spawner cajas) : Plant
{
    public static readonly InputNumber WaffleReleased = new(5);
    public static readonly InputNumber BoxReleased = new(8);
    public static readonly InputNumber PickInput = new(12);
    public static readonly InputNumber CraneInput = new(13);

    /// <summary>Stage units to one unit of the speed words.</summary>
    public const float Pace = 2;

    readonly EdgeSpawner conectado_wafle = new(wafles, releases: WaffleReleased);
    readonly EdgeSpawner conectado_caja = new(cajas, releases: BoxReleased);

    /// <summary>The arm stands at station 1, over the end of belt 1; the other flag says station 2, over belt 2.</summary>
    public bool estacion1 { get; private set; } = true;

    public bool estacion2 { get; private set; }

    public bool enciende_Banda1 { get; private set; }

    public bool enciende_Banda2 { get; private set; }

    public bool enciende_Banda3 { get; private set; }

    /// <summary>The belts' speeds as their displays show them: the words "AO:0" to "AO:2", up to 60.</summary>
    public float velocidad_Banda1 { get; private set; }

    public float velocidad_Banda2 { get; private set; }

    public float velocidad_Banda3 { get; private set; }

    /// <summary>A belt's speed as the pieces on it take it, in stage units a second: its word as it stands, past 60 too.</summary>
    public static float Velocidad(int banda) => Analog(banda switch { 1 => "AO:0", 2 => "AO:1", _ => "AO:2" }) * Pace;

    protected override void Start() => Rest();

    protected override void Reiniciar()
    {
        Rest();
        wafles.Sweep();
        cajas.Sweep();
    }

    protected override void Update()
    {
        velocidad_Banda1 = Math.Min(Analog("AO:0"), 60);
        velocidad_Banda2 = Math.Min(Analog("AO:1"), 60);
        velocidad_Banda3 = Math.Min(Analog("AO:2"), 60);
        Estaciones();
        agarre.Active = Salida(4);
        brazo2.Play(Salida(10) ? "grua_bajar" : "grua_regreso");
        agarre2.Active = Salida(11);
        enciende_Banda1 = Salida(6);
        enciende_Banda2 = Salida(7);
        enciende_Banda3 = Salida(9);
        conectado_wafle.Step(Salida(5));
        conectado_caja.Step(Salida(8));
    }

    /// <summary>
    /// Take and return act where the arm stands; each station command moves it from the other station. They are served
    /// in this order, so that in one frame the last request is the one that plays.
    /// </summary>
    void Estaciones()
    {
        if (estacion1 == estacion2)
            return;
        if (Salida(0))
            brazo.Play(estacion1 ? "tomar_e_1" : "dejar_e_2");
        if (Salida(1))
            brazo.Play(estacion1 ? "volver_e_1" : "volver_e_2");
        if (Salida(3) && estacion2)
        {
            brazo.Play("cambio_e_1");
            (estacion1, estacion2) = (true, false);
        }
        if (Salida(2) && estacion1)
        {
            brazo.Play("cambio_e_2");
            (estacion1, estacion2) = (false, true);
        }
    }

    /// <summary>At start-up and at each stop the arm and the crane go home and the displays show nothing.</summary>
    void Rest()
    {
        (estacion1, estacion2) = (true, false);
        (velocidad_Banda1, velocidad_Banda2, velocidad_Banda3) = (0, 0, 0);
        brazo.Play("base");
        brazo2.Play("base_grua");
    }
}
