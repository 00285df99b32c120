namespace Ladrune.Plants.CanFiller;

/// <summary>
/// The can filling line: the can and lid feeders, the three belts and their speed labels, the hopper, the sealer and the
/// transfer wheel, which is its own object.
/// </summary>
/// <param name="latas">Makes the empty cans at the head of belt 1.</param>
/// <param name="tapas">Makes the lids in the mouth of the lid chute.</param>
/// <param name="speed_cantidad">The wheel's speed in degrees a second, taken each time it starts.</param>
sealed class rueda70(Spawner latas, Spawner tapas, float speed_cantidad) : Plant
{
    /// <summary>The labels show belt speeds above this as this; the cans read the words as they are.</summary>
    public const float TopSpeed = 60;

    readonly EdgeSpawner crea_lata = new(latas, releases: new(0));
    readonly EdgeSpawner crea_tapa = new(tapas, releases: new(0));
    readonly RisingEdge conectado_izquierda = new();
    float initialRotation;
    float speed = 30;

    public bool enciende_Banda1 { get; private set; }

    public bool enciende_Banda2 { get; private set; }

    public bool enciende_Banda3 { get; private set; }

    public float velocidad_Banda1 { get; private set; } = 50;

    public float velocidad_Banda2 { get; private set; } = 50;

    public float velocidad_Banda3 { get; private set; } = 50;

    public bool moveLeft { get; private set; }

    public bool moveRight { get; private set; }

    /// <summary>The hopper pours while "O:0.3" is on.</summary>
    public bool granos_surtir { get; private set; }

    /// <summary>The sealer's head is down while "O:0.5" is on.</summary>
    public bool sellar { get; private set; }

    /// <summary>Whether the wheel is turning, which is when it takes a can from the end of belt 1.</summary>
    public bool Turning => moveLeft || moveRight;

    protected override void Start() => initialRotation = Node.Rotation;

    protected override void Reiniciar()
    {
        (velocidad_Banda1, velocidad_Banda2, velocidad_Banda3) = (0, 0, 0);
        Node.Rotation = initialRotation;
        (granos_surtir, sellar) = (false, false);
        Destruir_Objetos();
    }

    protected override void Update()
    {
        crea_lata.Step(Salida(0));
        crea_tapa.Step(Salida(4));
        Rueda();
        (granos_surtir, sellar) = (Salida(3), Salida(5));
        Enciende_Banda1();
        Enciende_Banda2();
        Enciende_Banda3();
        velocidad_Banda1 = Math.Min(Analog("AO:0"), TopSpeed);
        velocidad_Banda2 = Math.Min(Analog("AO:1"), TopSpeed);
        velocidad_Banda3 = Math.Min(Analog("AO:2"), TopSpeed);
        if (moveLeft)
            Node.Rotation = (Node.Rotation + speed * Delta) % 360;
        else if (moveRight)
            Node.Rotation = (Node.Rotation - speed * Delta) % 360;
    }

    public void Enciende_Banda1() => enciende_Banda1 = Salida(1);

    public void Enciende_Banda2() => enciende_Banda2 = Salida(6);

    public void Enciende_Banda3() => enciende_Banda3 = Salida(7);

    void Rueda()
    {
        if (conectado_izquierda.Fires(Salida(2)))
            (moveLeft, moveRight, speed) = (false, true, speed_cantidad);
        else if (!Salida(2))
            moveRight = false;
    }

    /// <summary>
    /// Clears the line at the stop: the cans, and the lids too, or a lid left in the chute or on the belt would close a can
    /// of the next run.
    /// </summary>
    void Destruir_Objetos()
    {
        latas.Sweep();
        tapas.Sweep();
    }
}
