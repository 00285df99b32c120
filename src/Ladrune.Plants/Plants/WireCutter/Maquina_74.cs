namespace Ladrune.Plants.WireCutter;

/// <summary>
/// A cut-to-length machine: coils ride a belt into it, the feed pushes the wire out towards a length stop, a cutter cuts
/// it off and a gate lets the pieces drop.
/// </summary>
/// <param name="tubosColocados">The coils, dropped onto the belt.</param>
/// <param name="tubos">The cut pieces, made where the wire lies.</param>
/// <param name="objeto_origen">The wire that the feed pushes out; its x scale is its length.</param>
/// <param name="soltar_tubos">The closed gate, which holds the cut pieces up.</param>
sealed class Maquina_74(Spawner tubosColocados, Spawner tubos, Node objeto_origen, Animator cortadora, Node soltar_tubos) : Plant
{
    /// <summary>How fast the wire's x scale grows, a second.</summary>
    public const float scaleSpeed = 20;

    const float Corte = 0.1f;

    readonly EdgeSpawner alimentador = new(tubosColocados, releases: new(0));
    readonly RisingEdge conectado_izquierda = new();
    readonly RisingEdge conectado_tubo = new();
    Vector2 initialScale;

    public bool enciende_banda_tubo { get; private set; }

    /// <summary>The belt speed as shown; the coils read the word themselves.</summary>
    public float velocidad_tubo { get; private set; }

    /// <summary>A coil is loaded and the wire may grow.</summary>
    public bool puede_crecer { get; set; }

    public bool moveRight { get; private set; }

    /// <summary>Whether wire stands out of the machine, uncut.</summary>
    public bool HayAlambre => objeto_origen.Active;

    protected override void Start()
    {
        velocidad_tubo = 0;
        initialScale = objeto_origen.Scale;
    }

    protected override void Comenzar() => Restablecer();

    protected override void Reiniciar()
    {
        Restablecer();
        Destruir_Plastico();
    }

    protected override void Update()
    {
        velocidad_tubo = Math.Min(Analog("AO:0"), 60);
        alimentador.Step(Salida(0));
        enciende_banda_tubo = Salida(1);
        moveRight = conectado_izquierda.Fires(Salida(2)) || (moveRight && Salida(2));
        cortadora.Play(Salida(3) ? "cortar" : "regreso");
        var corta = conectado_tubo.Fires(Salida(3));
        if (corta)
        {
            After(Corte, Cortado);
            puede_crecer = false;
        }
        soltar_tubos.Active = !Salida(6);
        if (moveRight && puede_crecer)
            objeto_origen.Scale += new Vector2(scaleSpeed * Delta, 0);
        if (puede_crecer)
            objeto_origen.Active = true;
        SendSignal(new(7), puede_crecer);

        // A cut with no wire out of the machine cuts the air.
        if (corta && HayAlambre)
            tubos.Spawn().Scale = objeto_origen.Scale;
    }

    /// <summary>
    /// Pieces and coils go at a stop, so that a coil left on the belt cannot load the wire of the next run.
    /// </summary>
    void Destruir_Plastico()
    {
        tubos.Sweep();
        tubosColocados.Sweep();
    }

    /// <summary>
    /// No coil is loaded after a run or a stop, so no wire stands out either.
    /// </summary>
    void Restablecer()
    {
        puede_crecer = false;
        velocidad_tubo = 0;
        Cortado();
    }

    void Cortado()
    {
        objeto_origen.Scale = initialScale;
        objeto_origen.Active = false;
        puede_crecer = false;
    }
}
