namespace Ladrune.Plants.MeltingMachine;

/// <summary>
/// The bucket's carriage: from the rising edge of "O:0.4" it travels left while that output stays on, from that of
/// "O:0.5" right; its limit zones stop it and light the home and pouring-station sensors.
/// </summary>
/// <param name="shape">The carriage's own zone, which meets the limit zones.</param>
sealed class cubeta_76(Collider shape) : Plant
{
    /// <summary>Stage units a second, each way.</summary>
    public const float Speed = 30;

    readonly RisingEdge conectado_izquierda = new();
    readonly RisingEdge conectado_derecha = new();
    Vector2 initialPosition;
    float speed_resistencia = Speed;

    public bool moveLeft { get; private set; }

    public bool moveRight { get; private set; }

    public bool canLeft { get; private set; } = true;

    public bool canRight { get; private set; } = true;

    public bool on_fase1 { get; private set; }

    public bool on_fase2 { get; private set; }

    protected override void Start()
    {
        initialPosition = Node.Position;
        (canLeft, canRight) = (true, true);
    }

    protected override void Comenzar()
    {
        if (Expanded)
            return;
        initialPosition = Node.Position;
        (moveLeft, moveRight) = (false, false);
        // A carriage that stands in a limit zone from before the run made no entry that the run could see.
        Limites(shape.Holds(MeltingMachineZones.LimIzq), shape.Holds(MeltingMachineZones.Fase6), shape.Holds(MeltingMachineZones.LimDer));
    }

    protected override void Reiniciar()
    {
        if (Expanded)
            return;
        Node.Position = initialPosition;
        (moveLeft, moveRight, canLeft, canRight) = (false, false, true, true);
        (on_fase1, on_fase2) = (false, false);
    }

    protected override void Update()
    {
        if (conectado_izquierda.Fires(Salida(4)))
            (moveLeft, moveRight, speed_resistencia) = (true, false, Speed);
        else if (!Salida(4))
            moveLeft = false;
        if (conectado_derecha.Fires(Salida(5)))
            (moveRight, moveLeft, speed_resistencia) = (true, false, Speed);
        else if (!Salida(5))
            moveRight = false;
        if (moveLeft && canLeft)
            Node.X -= speed_resistencia * Delta;
        else if (moveRight && canRight)
            Node.X += speed_resistencia * Delta;
    }

    protected override void OnZoneEnter(Node other) => Zona(other.Tag, true);

    protected override void OnZoneLeave(Node other) => Zona(other.Tag, false);

    void Limites(bool izquierda, bool fase6, bool derecha)
    {
        Zona(MeltingMachineZones.LimIzq, izquierda);
        Zona(MeltingMachineZones.Fase6, fase6);
        Zona(MeltingMachineZones.LimDer, derecha);
    }

    void Zona(string tag, bool dentro)
    {
        switch (tag)
        {
            case MeltingMachineZones.LimIzq:
                SendSignal(new(6), dentro);
                on_fase1 = dentro;
                canLeft = !dentro;
                break;
            case MeltingMachineZones.Fase6:
                SendSignal(new(7), dentro);
                on_fase2 = dentro;
                break;
            case MeltingMachineZones.LimDer:
                canRight = !dentro;
                break;
        }
    }
}

/// <summary>
/// The bucket's scale: it counts what lies in the bucket and writes the weight to "AI:0" every frame. A drop inside
/// weighs 88, and 1 more while it touches the floor.
/// </summary>
sealed class interior_cubeta : PlantPart
{
    /// <summary>What touches the floor and what is inside, so that only what was counted is taken off again.</summary>
    readonly HashSet<Node> tocando = [], dentro = [];

    public float peso { get; private set; }

    protected override void Comenzar() => Vaciar();

    protected override void Reiniciar() => Vaciar();

    protected override void Update() => Memory.ModificarMemoria("AI:0", peso);

    protected override void OnContactBegin(Node other) => Entra(tocando, other, 1);

    protected override void OnContactEnd(Node other) => Sale(tocando, other, 1);

    /// <summary>Told by the zone that fills the bucket.</summary>
    public void Entra(Node other) => Entra(dentro, other, 88);

    public void Sale(Node other) => Sale(dentro, other, 88);

    void Entra(HashSet<Node> counted, Node other, float amount)
    {
        if (other.Tag != MeltingMachineZones.Trigger || !counted.Add(other))
            return;
        peso += amount;
        if (other.Parent != Node)
            other.Reparent(Node);
    }

    void Sale(HashSet<Node> counted, Node other, float amount)
    {
        if (counted.Remove(other))
            peso -= amount;
    }

    /// <summary>At run and stop the bucket counts as empty; what is swept away then takes nothing off.</summary>
    void Vaciar()
    {
        peso = 0;
        tocando.Clear();
        dentro.Clear();
    }
}

/// <summary>The zone that fills the bucket: it tells the scale what enters and leaves it.</summary>
sealed class ZonaCubeta(interior_cubeta interior) : PlantPart
{
    protected override void OnZoneEnter(Node other) => interior.Entra(other);

    protected override void OnZoneLeave(Node other) => interior.Sale(other);
}
