namespace Ladrune.Plants.WireCutter;

/// <summary>
/// The length stop on its rail, worked by one output each way, and the length that it sets: the farther left, the
/// longer the pieces. It writes that length to "AI:0" all the time.
/// </summary>
/// <param name="cuerpo">Its block, which meets the limits and the wire.</param>
/// <param name="velocidadCambioMedida">How much the length changes for each second of travel.</param>
sealed class TopeMov(Collider cuerpo, float velocidadCambioMedida) : PlantPart
{
    /// <summary>In stage units a second.</summary>
    public const float speed = 30;

    const float limite_medida_superior = 100;
    const float limite_medida_inferior = 10;

    readonly RisingEdge conectado_derecha = new();
    readonly RisingEdge conectado_izquierda = new();
    Vector2 initialPosition;
    bool canLeft = true;
    bool canRight = true;

    public float medida_tubo { get; private set; } = 50;

    public bool moveLeft { get; private set; }

    public bool moveRight { get; private set; }

    protected override void Start()
    {
        medida_tubo = limite_medida_superior;
        initialPosition = Node.Position;
    }

    protected override void Comenzar()
    {
        Restablecer();
        initialPosition = Node.Position;
    }

    protected override void Reiniciar()
    {
        Restablecer();
        Node.Position = initialPosition;
    }

    protected override void Update()
    {
        Memory.ModificarMemoria("AI:0", medida_tubo);
        if (conectado_derecha.Fires(Salida(5)))
            (moveLeft, moveRight) = (true, false);
        moveLeft &= Salida(5);
        if (conectado_izquierda.Fires(Salida(4)))
            (moveRight, moveLeft) = (true, false);
        moveRight &= Salida(4);
        var paso = velocidadCambioMedida * Delta;
        if (moveLeft && canLeft)
        {
            Node.X -= speed * Delta;
            if (medida_tubo < limite_medida_superior)
                medida_tubo += paso;
        }
        else if (moveRight && canRight)
        {
            Node.X += speed * Delta;
            if (medida_tubo > limite_medida_inferior)
                medida_tubo -= paso;
        }
    }

    protected override void OnZoneEnter(Node other) => Limite(other, reached: true);

    protected override void OnZoneLeave(Node other) => Limite(other, reached: false);

    protected override void OnContactBegin(Node other) => canRight &= other.Tag != WireCutterZones.Alambre;

    protected override void OnContactEnd(Node other) => canRight |= other.Tag == WireCutterZones.Alambre;

    void Limite(Node other, bool reached)
    {
        if (other.Tag == WireCutterZones.LimIzq)
        {
            canLeft = !reached;
            SendSignal(new(7), reached);
        }
        if (other.Tag == WireCutterZones.LimDer)
        {
            canRight = !reached;
            SendSignal(new(8), reached);
        }
    }

    /// <summary>
    /// The ways are free again, but not through a limit that the stop already stands in: no new contact would tell it.
    /// </summary>
    void Restablecer()
    {
        medida_tubo = limite_medida_superior;
        (moveLeft, moveRight) = (false, false);
        canLeft = !cuerpo.Holds(WireCutterZones.LimIzq);
        canRight = !cuerpo.Holds(WireCutterZones.LimDer) && !cuerpo.Holds(WireCutterZones.Alambre);
    }
}
