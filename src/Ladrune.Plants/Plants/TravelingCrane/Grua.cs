using Ladrune.Plc;

namespace Ladrune.Plants.TravelingCrane;

/// <summary>
/// A crane driven by the changes of four outputs rather than by the output image: its base runs between two bounds, its
/// cables between two heights, and its hook catches the box as soon as the hook's tip lies on it. A stop puts it all back.
/// </summary>
sealed class Grua(Node baseGrua, Node cablesGrua, Node ganchoGrua, Node caja) : Plant
{
    /// <summary>The outputs that move it, each by its changes.</summary>
    public static readonly OutputNumber tagRightBase = new(2);
    public static readonly OutputNumber tagLeftBase = new(1);
    public static readonly OutputNumber tagUpGancho = new(4);
    public static readonly OutputNumber tagDownGancho = new(3);

    public const float movementSpeed = 90;

    Vector2 initialBasePos;
    Vector2 initialCablesPos;
    Node? cajaInitialParent;
    Vector2 initialCajaPos;

    bool isMovingRight;
    bool isMovingLeft;
    bool isMovingUp;
    bool isMovingDown;

    public float minDistanciaBase { get; init; }

    public float maxDistanciaBase { get; init; }

    public float minDistanciaCables { get; init; }

    public float maxDistanciaCables { get; init; }

    public bool cajaUnida { get; private set; }

    protected override void Activate(OutputNumber ns, bool on)
    {
        if (ns == tagUpGancho)
            isMovingUp = on;
        if (ns == tagDownGancho)
            isMovingDown = on;
        if (ns == tagRightBase)
            isMovingRight = on;
        if (ns == tagLeftBase)
            isMovingLeft = on;
    }

    /// <summary>Where the scene put everything is what a stop restores.</summary>
    protected override void Awake() =>
        (initialBasePos, initialCablesPos, cajaInitialParent, initialCajaPos) =
        (baseGrua.Position, cablesGrua.Position, caja.Parent, caja.Position);

    protected override void Reiniciar()
    {
        baseGrua.Position = initialBasePos;
        cablesGrua.Position = initialCablesPos;
        if (cajaInitialParent is { } parent && caja.Parent != parent)
            parent.Add(caja);
        caja.Position = initialCajaPos;
        caja.Rotation = 0;
        cajaUnida = isMovingRight = isMovingLeft = isMovingUp = isMovingDown = false;
    }

    protected override void Update()
    {
        Movimiento();
        ChecarColisionGanchoCaja();
    }

    void Movimiento()
    {
        var x = baseGrua.WorldPosition.X;
        var h = (isMovingRight && x < maxDistanciaBase ? 1 : 0) - (isMovingLeft && x > minDistanciaBase ? 1 : 0);
        baseGrua.X += movementSpeed * h * Delta;
        var y = cablesGrua.WorldPosition.Y;
        var v = (isMovingUp && y < maxDistanciaCables ? 1 : 0) - (isMovingDown && y > minDistanciaCables ? 1 : 0);
        cablesGrua.Y += movementSpeed * v * Delta;
    }

    void ChecarColisionGanchoCaja()
    {
        if (cajaUnida || caja.Find<Collider>() is not { } body || !Contains(body, ganchoGrua.WorldPosition))
            return;
        cajaUnida = true;
        caja.Reparent(ganchoGrua);
    }

    static bool Contains(Collider body, Vector2 point)
    {
        var gap = Vector2.Abs(point - body.Node.WorldPosition - body.Offset);
        return body.Node.Tag == TravelingCraneZones.Crate && gap.X <= body.Size.X / 2 && gap.Y <= body.Size.Y / 2;
    }
}
