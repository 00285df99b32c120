using System.Globalization;
using Ladrune.Plc;

namespace Ladrune.Plants.TileStore;

/// <summary>
/// The tile line with two storage lifts: a feeder that puts a tile on the belt at each order, and two lifts of eight
/// levels that step up or down one level at each order, answer each step with a pulse and keep a tile on each shelf
/// that they have raised past the belt.
/// </summary>
/// <param name="cajas">Where the tiles are made.</param>
sealed class Maquina_101(Spawner cajas, Maquina_101.Elevador izquierda, Maquina_101.Elevador derecha) : Plant
{
    public const int Levels = 8;

    /// <summary>The highest speed that the display shows.</summary>
    public const float Shown = 60;

    /// <summary>The inputs of the two sensors at the lifts.</summary>
    public static readonly InputNumber LeftSensor = new(8);

    public static readonly InputNumber RightSensor = new(11);

    readonly EdgeSpawner alimentador = new(cajas);
    readonly RisingEdge conectado_subir_izquierda = new();
    readonly RisingEdge conectado_bajar_izquierda = new();
    readonly RisingEdge conectado_subir_derecha = new();
    readonly RisingEdge conectado_bajar_derecha = new();

    public bool enciende_banda_1 { get; private set; }

    public float velocidad_banda_1 { get; private set; }

    public Elevador elevador_izquierda => izquierda;

    public Elevador elevador_derecha => derecha;

    protected override void OnEnable()
    {
        base.OnEnable();
        izquierda.Reiniciar();
        derecha.Reiniciar();
    }

    protected override void Comenzar() => cajas.Sweep();

    protected override void Reiniciar()
    {
        velocidad_banda_1 = 0;
        izquierda.Reiniciar();
        derecha.Reiniciar();
    }

    protected override void Update()
    {
        velocidad_banda_1 = Math.Min(Analog("AO:0"), Shown);
        alimentador.Step(Salida(0));
        enciende_banda_1 = Salida(1);
        izquierda.rack.Active = Salida(4);
        derecha.rack.Active = Salida(7);
        if (conectado_subir_izquierda.Fires(Salida(2)))
            Paso(izquierda, up: true);
        if (conectado_bajar_izquierda.Fires(Salida(3)))
            Paso(izquierda, up: false);
        if (conectado_subir_derecha.Fires(Salida(5)))
            Paso(derecha, up: true);
        if (conectado_bajar_derecha.Fires(Salida(6)))
            Paso(derecha, up: false);
    }

    /// <summary>Pulses the step's input even where the lift can go no further.</summary>
    void Paso(Elevador elevador, bool up)
    {
        ActivarYDesactivarEnSegundos(new(up ? elevador.InputUp : elevador.InputDown), 1);
        if (up)
            elevador.Avanza();
        else
            elevador.Retrocede();
    }

    /// <summary>
    /// One storage lift: its level, the animation named by it, the tiles on the shelves it has raised, its rack and the
    /// inputs of its two steps.
    /// </summary>
    /// <param name="guardadas">The stored tiles of levels 2 to 8, each shown from the level it was raised to.</param>
    public sealed class Elevador(Animator animacion, Node[] guardadas, Node rack, int inputUp, int inputDown)
    {
        public readonly Node rack = rack;

        public int InputUp => inputUp;

        public int InputDown => inputDown;

        public int estadoActual { get; private set; } = 1;

        /// <summary>The level as the last step set it, "0" before the first.</summary>
        public string estadoChar { get; private set; } = "0";

        public string Animacion => animacion.State;

        public void Avanza()
        {
            estadoActual = Math.Min(estadoActual + 1, Levels);
            estadoChar = estadoActual.ToString(CultureInfo.InvariantCulture);
            animacion.Play(estadoChar);
            Guardar();
        }

        public void Retrocede()
        {
            estadoActual = Math.Max(estadoActual - 1, 1);
            estadoChar = estadoActual.ToString(CultureInfo.InvariantCulture);
            animacion.Play(estadoChar + "r");
            Guardar();
        }

        public void Reiniciar()
        {
            estadoActual = 1;
            animacion.Play("1");
            foreach (var guardada in guardadas)
                guardada.Active = false;
        }

        void Guardar()
        {
            for (var level = 2; level <= Levels; level++)
                guardadas[level - 2].Active = estadoActual >= level;
        }
    }
}
