namespace Ladrune.Plants.CandyPackaging;

/// <summary>
/// A part that goes up and down between two limits at 30 stage units a second, once its down or up output has risen,
/// and counts the frames it travels into an "AI:" word: up is less, and the upper limit sets it to 0. The count stays
/// between 0 and its full stroke, so that it reads the stroke's figure at the lower limit. A stop takes it back to where
/// it stood when the last run began, or when the plant was shown.
/// </summary>
/// <param name="fullStroke">The count at the lower limit: 60 a second of the stroke's travel.</param>
/// <param name="lowerInput">The input the lower limit lights.</param>
/// <param name="upperInput">The input the upper limit lights, where it has one.</param>
abstract class VerticalAxis(Collider zona, string word, int down, int up, int fullStroke, int lowerInput, int? upperInput)
    : Plant
{
    public const float Speed = 30;

    readonly RisingEdge conectado_abajo = new();
    readonly RisingEdge conectado_arriba = new();
    Vector2 initialPosition;
    float speed;
    bool moveDown;
    bool moveUp;

    bool can_up = true;
    bool can_down = true;

    public float valor_coor_y { get; protected set; }

    protected override void Start() => initialPosition = Node.Position;

    protected override void Comenzar()
    {
        if (Expanded)
            return;
        (speed, moveDown, moveUp, valor_coor_y) = (0, false, false, 0);
        initialPosition = Node.Position;
        Limits();
    }

    protected override void Reiniciar()
    {
        if (Expanded)
            return;
        (speed, moveDown, moveUp, valor_coor_y) = (0, false, false, 0);
        Node.Position = initialPosition;
        Limits();
    }

    /// <summary>
    /// A limit stops the travel its way while the part stands in it and lights its input; the upper one also sets the
    /// count to 0.
    /// </summary>
    void Limit(string tag, bool reached)
    {
        if (tag == CandyPackagingZones.LowerEnd)
        {
            can_down = !reached;
            SendSignal(new(lowerInput), reached);
        }
        else if (tag == CandyPackagingZones.UpperEnd)
        {
            can_up = !reached;
            if (reached)
                valor_coor_y = 0;
            if (upperInput is { } input)
                SendSignal(new(input), reached);
        }
    }

    protected override void OnZoneEnter(Node other) => Limit(other.Tag, reached: true);

    protected override void OnZoneLeave(Node other) => Limit(other.Tag, reached: false);

    /// <summary>
    /// A limit the part already stands in holds it, and its switch is seen by the first scan: Stop let every input go.
    /// </summary>
    void Limits()
    {
        foreach (var tag in (string[])[CandyPackagingZones.UpperEnd, CandyPackagingZones.LowerEnd])
        {
            if (zona.Holds(tag))
                Limit(tag, reached: true);
        }
    }

    protected override void Update()
    {
        if (conectado_abajo.Fires(Salida(down)))
            (speed, moveDown, moveUp) = (Speed, true, false);
        else if (!Salida(down))
            moveDown = false;
        if (conectado_arriba.Fires(Salida(up)))
            (speed, moveUp, moveDown) = (Speed, true, false);
        else if (!Salida(up))
            moveUp = false;
        Memory.ModificarMemoria(word, valor_coor_y);
        if (moveDown && can_down)
        {
            Node.Y -= speed * Delta;
            valor_coor_y = Math.Min(valor_coor_y + 1, fullStroke);
        }
        else if (moveUp && can_up)
        {
            Node.Y += speed * Delta;
            valor_coor_y = Math.Max(valor_coor_y - 1, 0);
        }
    }
}

/// <summary>
/// The gantry's hoist, which lowers the box gripper to the belt and lifts it; its count is "AI:1". Its lower limit
/// lights "I:1.0"; its upper limit has no input and sets the count to 0.
/// </summary>
sealed class dim_y(Collider zona)
    : VerticalAxis(zona, "AI:1", down: 4, up: 5, FullStroke, LowerInput, upperInput: null)
{
    public const int LowerInput = 16;
    public const int FullStroke = 60;
}

/// <summary>
/// The candy arm, which lowers its gripper to the end of the candy belt and lifts a candy over the box; its count is
/// "AI:2". Its lower limit lights "I:1.3", its upper limit "I:1.4" and sets the count to 0.
/// </summary>
sealed class brazo_simple(Collider zona)
    : VerticalAxis(zona, "AI:2", down: 9, up: 10, FullStroke, LowerInput, UpperInput)
{
    public const int FullStroke = 160;
    public const int LowerInput = 19;
    public const int UpperInput = 20;
}
