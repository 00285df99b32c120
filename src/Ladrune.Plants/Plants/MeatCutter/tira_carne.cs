namespace Ladrune.Plants.MeatCutter;

/// <summary>
/// An extruder that pushes a strip of meat up to a cutter, the portion that then grows past the cutter, the belt that
/// takes the cut pieces away and the packer over it. It sits on the strip, whose front it feels reach the cutter.
/// </summary>
sealed class tira_carne(Node objeto_origen_corte, Spawner cortes, Animator cortadora, Node colision_empaquetadora) : Plant
{
    /// <summary>The strip's and the portion's art are this long at a scale of 1.</summary>
    public const float Largo = 100;

    /// <summary>Hundredths of x scale a second.</summary>
    const float scaleSpeed = 20;

    /// <summary>How long after a cut the portion is short again.</summary>
    const float Recorte = 0.1f;

    readonly RisingEdge conectado_izquierda = new();
    readonly RisingEdge conectado_corte = new();
    Vector2 initialScale_tira;
    Vector2 initialScale_corte;

    public bool moveLeft { get; private set; }

    /// <summary>The strip's front is short of the cutter, so the strip itself grows.</summary>
    public bool puede_moverse { get; private set; } = true;

    /// <summary>The front is at the cutter: the portion grows, and cuts make pieces.</summary>
    public bool llego_posicion { get; private set; }

    /// <summary>The cutter came down and has not yet made its piece.</summary>
    public bool Comienza_corte { get; private set; }

    /// <summary>The belt speed as shown; the pieces read the word themselves.</summary>
    public float velocidad_corte { get; private set; }

    /// <summary>The word as the program wrote it, at which the pieces ride.</summary>
    public static float velocidad => Analog("AO:0");

    public bool enciende_banda_corte { get; private set; }

    /// <summary>How many pieces the cutter has made since the plant was shown.</summary>
    public int Cortes { get; private set; }

    /// <summary>
    /// A cut piece still lies against the portion, so the portion cannot grow into it and the blade, coming down at
    /// the joint, cuts nothing new: a standing belt keeps its one piece under the length sensor.
    /// </summary>
    public bool Atascada
    {
        get
        {
            var extremo = objeto_origen_corte.WorldPosition.X - Largo * objeto_origen_corte.Scale.X;
            foreach (var pieza in cortes.Pieces)
            {
                if (pieza.WorldPosition.X > extremo - 1)
                    return true;
            }
            return false;
        }
    }

    /// <summary>The pieces of the previous run go when the next run starts.</summary>
    protected override void Comenzar() => Destruir_Plastico();

    protected override void Reiniciar()
    {
        Node.Scale = initialScale_tira;
        objeto_origen_corte.Scale = initialScale_corte;
        (puede_moverse, llego_posicion) = (true, false);
        objeto_origen_corte.Active = false;
    }

    protected override void Start()
    {
        (puede_moverse, llego_posicion) = (true, false);
        (initialScale_tira, initialScale_corte) = (Node.Scale, objeto_origen_corte.Scale);
        objeto_origen_corte.Active = false;
    }

    protected override void Update()
    {
        velocidad_corte = Math.Min(Analog("AO:0"), 60);
        Mueve_Izquierda();
        Crear_UN_Corte();
        enciende_banda_corte = Salida(2);
        colision_empaquetadora.Active = Salida(3);
        if (moveLeft && puede_moverse)
            Node.Scale += new Vector2(scaleSpeed / 100 * Delta, 0);
        else if (moveLeft && llego_posicion && !Atascada)
            objeto_origen_corte.Scale += new Vector2(scaleSpeed / 100 * Delta, 0);
        if (Comienza_corte && llego_posicion && Atascada)
            Comienza_corte = false;
        if (Comienza_corte && llego_posicion)
        {
            cortes.Spawn().Scale = objeto_origen_corte.Scale;
            Comienza_corte = false;
            Cortes++;
        }
    }

    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag != MeatCutterZones.Tope)
            return;
        (puede_moverse, llego_posicion) = (false, true);
        objeto_origen_corte.Active = true;
    }

    protected override void OnZoneLeave(Node other)
    {
        if (other.Tag == MeatCutterZones.Tope)
            (puede_moverse, llego_posicion) = (true, false);
    }

    void Destruir_Plastico() => cortes.Sweep();

    void Mueve_Izquierda()
    {
        if (conectado_izquierda.Fires(Salida(0)))
            moveLeft = true;
        if (!Salida(0))
            moveLeft = false;
    }

    /// <summary>
    /// The blade cuts as it comes down. A cut that found no portion before the blade makes its piece when the front
    /// arrives, but only while the blade is still down: once it rises there is nothing left of that cut.
    /// </summary>
    void Crear_UN_Corte()
    {
        var baja = Salida(1);
        cortadora.Play(baja ? "bajar" : "base");
        if (conectado_corte.Fires(baja))
        {
            After(Recorte, () => objeto_origen_corte.Scale = initialScale_corte);
            Comienza_corte = true;
        }
        if (!baja)
            Comienza_corte = false;
    }
}
