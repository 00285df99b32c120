namespace Ladrune.Plants.IceCreamSandwich;

/// <summary>
/// The ice-cream sandwich line: an extruder and a wafer magazine, the wheel that carries the blocks past the magazine
/// and down onto the belt, and the belt with its pusher. It turns its own object, the wheel.
/// </summary>
/// <param name="helados">Makes the blocks under the extruder's nozzle.</param>
/// <param name="galletas">Makes the wafers in the magazine's mouth.</param>
/// <param name="empuje">The pusher, out while the belt runs.</param>
/// <param name="speed_cantidad">The wheel's speed in degrees a second, taken each time it starts.</param>
sealed class helado65(Spawner helados, Spawner galletas, Node empuje, float speed_cantidad) : Plant
{
    /// <summary>Belt speeds above this are taken as this, by the label and the blocks alike.</summary>
    public const float TopSpeed = 60;

    readonly EdgeSpawner crea_helado = new(helados, releases: new(0));
    readonly EdgeSpawner crea_galleta = new(galletas, releases: new(1));
    readonly RisingEdge conectado_izquierda = new();
    float initialRotation;
    float speed = 30;

    /// <summary>Called with each new block, to freeze it onto the wheel under the nozzle.</summary>
    public Action<Node> OnHelado { get; init; } = static _ => { };

    /// <summary>The belt speed as capped, which every block reads.</summary>
    public float velocidad_helado { get; private set; } = 50;

    public bool enciende_banda { get; private set; }

    public bool moveLeft { get; private set; }

    public bool moveRight { get; private set; }

    protected override void Start() => initialRotation = Node.Rotation;

    protected override void Reiniciar()
    {
        velocidad_helado = 0;
        Node.Rotation = initialRotation;
        Destruir_Objetos();
    }

    protected override void Update()
    {
        if (crea_helado.Step(Salida(0)) is { } helado)
            OnHelado(helado);
        crea_galleta.Step(Salida(1));
        Mueve_Derecha();
        velocidad_helado = Math.Min(Analog("AO:0"), TopSpeed);
        empuje.Active = enciende_banda = Salida(3);
        if (moveLeft)
            Node.Rotation = (Node.Rotation + speed * Delta) % 360;
        else if (moveRight)
            Node.Rotation = (Node.Rotation - speed * Delta) % 360;
    }

    void Mueve_Derecha()
    {
        if (conectado_izquierda.Fires(Salida(2)))
            (moveLeft, moveRight, speed) = (false, true, speed_cantidad);
        else if (!Salida(2))
            moveRight = false;
    }

    /// <summary>
    /// Clears the line at the stop: the blocks, and the wafers that no block took, or the first block of the next run
    /// would pick up one left over from this one.
    /// </summary>
    void Destruir_Objetos()
    {
        helados.Sweep();
        galletas.Sweep();
    }
}
