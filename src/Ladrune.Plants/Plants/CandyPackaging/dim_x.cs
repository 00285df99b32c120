using Ladrune.Plc;

namespace Ladrune.Plants.CandyPackaging;

/// <summary>
/// The gantry's trolley on its bridge, with the cable festoon that rides beside it. It is mounted facing the operator,
/// so its own left is the stage's right: "O:0.2" takes it away from home and counts up in "AI:0", "O:0.3" brings it
/// back and counts down, and the home limit sets the count to 0. It counts the frames it travels, not the distance.
/// </summary>
/// <param name="zona">The trolley's shape, which meets the bridge's limit zones.</param>
/// <param name="cuerda">The festoon cable, put back with the trolley.</param>
sealed class dim_x(Collider zona, Node cuerda) : Plant
{
    public static readonly InputNumber FarInput = new(14);
    public static readonly InputNumber HomeInput = new(15);

    /// <summary>Stage units a second: one a frame, so that the count follows the distance.</summary>
    public const float velocidad = 60;

    readonly RisingEdge conectado_derecha = new();
    readonly RisingEdge conectado_izquierda = new();
    Vector2 initialPosition;
    Vector2 initialPosition_cuerda;
    bool can_left = true;
    bool can_right = true;
    bool moveLeft;
    bool moveRight;

    public float valor_coor_x { get; private set; }

    /// <summary>Home is where the trolley stands when the plant is shown, until a run begins elsewhere.</summary>
    protected override void Start() => Record();

    protected override void Comenzar()
    {
        if (Expanded)
            return;
        valor_coor_x = 0;
        (moveLeft, moveRight) = (false, false);
        Record();
        Limits();
    }

    protected override void Reiniciar()
    {
        if (Expanded)
            return;
        valor_coor_x = 0;
        (moveLeft, moveRight) = (false, false);
        Node.Position = initialPosition;
        cuerda.Position = initialPosition_cuerda;
        Limits();
    }

    protected override void Update()
    {
        if (conectado_derecha.Fires(Salida(2)))
            (moveLeft, moveRight) = (true, false);
        else if (!Salida(2))
            moveLeft = false;
        if (conectado_izquierda.Fires(Salida(3)))
            (moveRight, moveLeft) = (true, false);
        else if (!Salida(3))
            moveRight = false;
        Mov_x();
        if (moveLeft && can_left)
            Move(velocidad * Delta, +1);
        else if (moveRight && can_right)
            Move(-velocidad * Delta, -1);
    }

    protected override void OnZoneEnter(Node other) => Limit(other.Tag, reached: true);

    protected override void OnZoneLeave(Node other) => Limit(other.Tag, reached: false);

    void Limit(string tag, bool reached)
    {
        if (tag == CandyPackagingZones.FarEnd)
        {
            can_left = !reached;
            SendSignal(FarInput, reached);
        }
        else if (tag == CandyPackagingZones.HomeEnd)
        {
            can_right = !reached;
            if (reached)
                valor_coor_x = 0;
            SendSignal(HomeInput, reached);
        }
    }

    void Move(float dx, int count)
    {
        Node.X += dx;
        cuerda.X += dx;
        valor_coor_x += count;
    }

    /// <summary>The count as it stood before this frame's move.</summary>
    void Mov_x() => Memory.ModificarMemoria("AI:0", valor_coor_x);

    void Record() => (initialPosition, initialPosition_cuerda) = (Node.Position, cuerda.Position);

    /// <summary>
    /// A limit the trolley already stands in still holds it, or it would run off the bridge, and its switch is seen by
    /// the first scan: Stop let every input go.
    /// </summary>
    void Limits()
    {
        (can_left, can_right) = (true, true);
        foreach (var tag in (string[])[CandyPackagingZones.FarEnd, CandyPackagingZones.HomeEnd])
        {
            if (zona.Holds(tag))
                Limit(tag, reached: true);
        }
    }
}
