using Ladrune.Plc;

namespace Ladrune.Plants.GasStation;

/// <summary>
/// A car at the station: it takes a litre a second while its pump's nozzle is down, tells the program what it has
/// received, and drives away once the nozzle is up again with at least 17 litres in its tank.
/// </summary>
abstract class car_sensor : PlantPart
{
    /// <summary>A car does not leave with less.</summary>
    public const float LlenoMinimo = 17;

    /// <summary>The input set while a car stands at the red pump, and at the green one.</summary>
    public static readonly InputNumber SensorRojo = new(2);
    public static readonly InputNumber SensorVerde = new(3);

    const float Despedida = 5;
    const float Retiro = 3;

    readonly Panel_Gasolina crear_objeto;
    readonly Animator carro;
    readonly string irse;
    readonly string palabra;
    readonly float fin_del_camino;
    bool puedo_avanzar = true;

    protected car_sensor(Panel_Gasolina crear_objeto, Animator carro, string irse, string palabra, float fin_del_camino)
    {
        (this.crear_objeto, this.carro, this.irse, this.palabra, this.fin_del_camino) =
            (crear_objeto, carro, irse, palabra, fin_del_camino);
    }

    /// <summary>The car stands at the green pump, and at the red one. Its own movement sets and clears them.</summary>
    public bool conectar_sensor1 { get; set; }

    public bool conectar_sensor2 { get; set; }

    /// <summary>The litres received.</summary>
    public float mi_gasolina { get; private set; }

    /// <summary>What it owes.</summary>
    public float mi_precio { get; private set; }

    /// <summary>What a second at the nozzle costs: the price of a litre of its pump's fuel.</summary>
    protected abstract float parametro_precio { get; }

    /// <summary>Its own pump's nozzle is down, and the other one's.</summary>
    protected abstract bool Suya(Panel_Gasolina estacion);

    protected abstract bool Otra(Panel_Gasolina estacion);

    /// <summary>
    /// After the station, so that while its nozzle is down the displays show what this car has received and owes, and
    /// not the sale keyed in.
    /// </summary>
    public override Phase Phase => Phase.Late;

    /// <summary>The end of the road. Ready for the next car, the station clears its sale.</summary>
    public void Llegar_Corte()
    {
        crear_objeto.llego_carro = true;
        Node.Destroy(afterSeconds: fin_del_camino);
    }

    protected override void Start() => Memory.ModificarMemoria(palabra, 0);

    protected override void Update()
    {
        var (g, r) = (Suya(crear_objeto), Otra(crear_objeto));
        Gasolina(g, r);
        if (g)
        {
            mi_precio = Panel_Gasolina.Importe(parametro_precio, mi_gasolina);
            crear_objeto.numeros_precioTexto = Panel_Gasolina.Cifra(mi_precio);
        }
        Sensores();
        // The litres as the car's word reports them, to the hundredth, so that a program that stops at 17 sends it off.
        if (!g && puedo_avanzar && Analog(palabra) >= LlenoMinimo)
            Avanzar();
        if (!crear_objeto.boton_reset)
            return;
        mi_gasolina = mi_precio = 0;
        crear_objeto.capturando_datos = true;
        crear_objeto.Reiniciar_Panel();
        crear_objeto.boton_reset = false;
    }

    void Gasolina(bool g, bool r)
    {
        if (g && !r)
        {
            mi_gasolina += Delta;
            Memory.ModificarMemoria(palabra, mi_gasolina);
            crear_objeto.numeros_gasolinaTexto = Panel_Gasolina.Cifra(mi_gasolina);
        }
        else if (!g && !r && mi_gasolina > 0)
        {
            crear_objeto.litros = mi_gasolina;
            crear_objeto.Numero_Gasolina = Panel_Gasolina.Cifra(mi_gasolina);
        }
    }

    /// <summary>Each sensor's lamp is one of the station's pair, so a car at one pump puts out the other's lamp.</summary>
    void Sensores()
    {
        SendSignal(SensorVerde, conectar_sensor1);
        if (conectar_sensor1)
            (crear_objeto.verde_on, crear_objeto.rojo_on) = (true, false);
        else
            crear_objeto.verde_on = false;
        SendSignal(SensorRojo, conectar_sensor2);
        if (conectar_sensor2)
            (crear_objeto.rojo_on, crear_objeto.verde_on) = (true, false);
        else
            crear_objeto.rojo_on = false;
    }

    void Avanzar()
    {
        crear_objeto.litros = 0;
        crear_objeto.capturando_datos = true;
        puedo_avanzar = false;
        crear_objeto.ya_esta_esperando = false;
        carro.Play(irse);
        conectar_sensor2 = false;
        After(Despedida, () => Node.Destroy(afterSeconds: Retiro));
    }
}

/// <summary>A green car, which the green pump serves.</summary>
sealed class green_car_sensor(Panel_Gasolina crear_objeto, Animator carro)
    : car_sensor(crear_objeto, carro, "irse_verde", "AI:0", fin_del_camino: 3)
{
    protected override float parametro_precio => Panel_Gasolina.PrecioVerde;

    protected override bool Suya(Panel_Gasolina estacion) => estacion.pistola_Verde_Abajo;

    protected override bool Otra(Panel_Gasolina estacion) => estacion.pistola_Roja_Abajo;
}

/// <summary>A red car, which the red pump serves.</summary>
sealed class red_car_sensor(Panel_Gasolina crear_objeto, Animator carro)
    : car_sensor(crear_objeto, carro, "irse_rojo", "AI:1", fin_del_camino: 7)
{
    protected override float parametro_precio => Panel_Gasolina.PrecioRojo;

    protected override bool Suya(Panel_Gasolina estacion) => estacion.pistola_Roja_Abajo;

    protected override bool Otra(Panel_Gasolina estacion) => estacion.pistola_Verde_Abajo;
}
