namespace Ladrune.Plants.IceCreamBars;

/// <summary>
/// The ice-cream bar line: a stick feeder, a mould that the nozzle fills, the cut that drops each bar onto the belt, the
/// cooler and the wrapper. It reports the sticks left as "AI:0" and the ice cream left as "AI:1". Its own object is the
/// mould's mouth, where the feeder drops the sticks.
/// </summary>
/// <param name="helados">Makes the bars under the mould.</param>
/// <param name="palos">Makes the sticks at the start of the feeder.</param>
/// <param name="objeto_origen">The ice cream in the mould, which grows upwards while it is poured.</param>
/// <param name="palo">The stick shown standing in the mould once one has dropped into it.</param>
/// <param name="lleno">The scale at which the mould is full and the ice cream stops growing.</param>
/// <param name="parametro_ajuste">Seconds of pouring for each unit of ice cream used.</param>
sealed class Maquina_62(Spawner helados, Spawner palos, Node objeto_origen, Node palo, float lleno, float parametro_ajuste)
    : Plant
{
    public const int Palos = 100;
    public const float Helado = 1000;

    /// <summary>Stage units from the mould's floor to the ice cream's top when full.</summary>
    public const float MouldDepth = 96;

    /// <summary>Belt speeds above this are shown as this; the bars go by the word itself.</summary>
    public const float TopSpeed = 60;

    readonly EdgeSpawner crea_palo = new(palos, releases: new(0));
    readonly RisingEdge conectado_crecer = new();
    readonly RisingEdge conectado_helado = new();
    Vector2 initialScale;
    float tiempoTranscurrido_disminucion;

    /// <summary>Hundredths of scale a second that the ice cream grows while poured.</summary>
    public float scaleSpeed { get; private set; } = 13;

    public bool Crecer { get; private set; }

    public bool puede_moverse { get; private set; } = true;

    public bool surtir_helado { get; private set; }

    public float cantidad_helado { get; private set; } = Helado;

    public int cantidad_palos { get; private set; } = Palos;

    /// <summary>A stick has dropped into the mould since the last cut.</summary>
    public bool recogi_palo { get; private set; }

    /// <summary>The belt speed as shown, at most <see cref="TopSpeed"/>.</summary>
    public float velocidad_helado { get; private set; }

    public bool enciende_banda_helado { get; private set; }

    public bool enciende_enfriadora { get; private set; }

    /// <summary>The cooler's setting, as the program writes it into "AO:1"; it is only shown.</summary>
    public float frio { get; private set; }

    public Vector2 MouldScale => objeto_origen.Scale;

    public bool Envuelve => Salida(5);

    /// <summary>The speed word itself, which the bars and the belt go by.</summary>
    public float BeltWord => Analog("AO:0");

    protected override void Start()
    {
        initialScale = objeto_origen.Scale;
        palo.Active = false;
    }

    protected override void Reiniciar()
    {
        recogi_palo = false;
        puede_moverse = true;
        cantidad_palos = Palos;
        cantidad_helado = Helado;
        scaleSpeed = 13;
        velocidad_helado = 0;
        tiempoTranscurrido_disminucion = 0;
        palo.Active = false;
        objeto_origen.Scale = initialScale;
    }

    /// <summary>Bars and sticks left on the line by the last run go as the next one starts.</summary>
    protected override void Comenzar()
    {
        helados.Sweep();
        palos.Sweep();
    }

    protected override void Update()
    {
        Memory.ModificarMemoria("AI:0", cantidad_palos);
        Memory.ModificarMemoria("AI:1", cantidad_helado);
        velocidad_helado = Math.Min(Analog("AO:0"), TopSpeed);
        frio = Analog("AO:1");

        // An empty feeder makes no stick, as an empty tank pours no ice cream.
        if (crea_palo.Step(Salida(0) && cantidad_palos > 0) is not null)
            cantidad_palos--;

        // An empty tank pours nothing: the mould stops growing where it is and the bar is cut short.
        surtir_helado = Salida(1) && cantidad_helado > 0;
        var rising = conectado_crecer.Fires(Salida(1));
        Crecer = surtir_helado && (Crecer || rising);

        if (conectado_helado.Fires(Salida(2)))
            Cortar();

        enciende_banda_helado = Salida(3);
        enciende_enfriadora = Salida(4);
        Restar_Helado();
        puede_moverse = objeto_origen.Scale.Y < lleno;
        if (Crecer && puede_moverse)
            objeto_origen.Scale = objeto_origen.Scale with { Y = Math.Min(lleno, objeto_origen.Scale.Y + scaleSpeed / 100 * Delta) };
    }

    /// <summary>The stock falls by one for each so many seconds of pouring, and stops at 0.</summary>
    void Restar_Helado()
    {
        if (!surtir_helado || cantidad_helado <= 0)
            return;
        tiempoTranscurrido_disminucion += Delta;
        if (tiempoTranscurrido_disminucion < parametro_ajuste)
            return;
        tiempoTranscurrido_disminucion = 0;
        cantidad_helado--;
    }

    /// <summary>Drops a bar of the grown size; a moment later the mould is empty again and waits for a new stick.</summary>
    void Cortar()
    {
        var conPalo = recogi_palo;
        helados.Spawn().Find<helado62>()!.Moldear(objeto_origen.Scale, conPalo);
        palo.Active = false;
        After(0.1, () =>
        {
            objeto_origen.Scale = initialScale;
            recogi_palo = false;
        });
    }

    /// <summary>
    /// A stick that drops in while the program is stopped is taken away without being kept, or the first bar of the next
    /// run would get a stick that no stroke of the feeder in that run gave it.
    /// </summary>
    protected override void OnContactBegin(Node other)
    {
        if (other.Tag != IceCreamBarsZones.Activador1 || !Running)
            return;
        palo.Active = true;
        recogi_palo = true;
    }
}
