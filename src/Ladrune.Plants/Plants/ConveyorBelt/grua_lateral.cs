using Ladrune.Plc;

namespace Ladrune.Plants.ConveyorBelt;

/// <summary>
/// The gantry's carriage on its rail: "O:0.3" drives it left to its home limit, which lights "I:0.11", and "O:0.4"
/// right to the end stop over the second belt. Each axis moves only once one of its outputs has risen since the last
/// run or stop; the output that rose later wins. A stop brings it, with the hoist that hangs from it, back to where the run began.
/// </summary>
/// <param name="zona">The carriage's shape, which meets the rail's limit zones.</param>
sealed class grua_lateral(Collider zona) : Plant
{
    public static readonly InputNumber LimIzqInput = new(11);

    /// <summary>Stage units a second once a command has risen.</summary>
    public const float Speed = 30 * 2;

    /// <summary>Left is the first way, right the second.</summary>
    readonly TwoWayLatch way = new();
    Vector2 initialPosition;
    float speed;
    bool canLeft = true;
    bool canRight = true;

    public bool EnLimIzq { get; private set; }

    protected override void Start() => Record();

    protected override void Comenzar()
    {
        speed = 0;
        if (Expanded)
            return;
        way.Clear();
        Record();
        Limits();
    }

    protected override void Reiniciar()
    {
        speed = 0;
        if (Expanded)
            return;
        way.Clear();
        Node.Position = initialPosition;
        Limits();
    }

    protected override void Update()
    {
        if (way.Follow(Salida(3), Salida(4)))
            speed = Speed;
        if (way.First && canLeft)
            Node.X -= speed * Delta;
        else if (way.Second && canRight)
            Node.X += speed * Delta;
    }

    protected override void OnZoneEnter(Node other) => Limit(other.Tag, reached: true);

    protected override void OnZoneLeave(Node other) => Limit(other.Tag, reached: false);

    void Limit(string tag, bool reached)
    {
        if (tag == ConveyorBeltZones.LimIzq)
        {
            canLeft = !reached;
            EnLimIzq = reached;
            SendSignal(LimIzqInput, reached);
        }
        else if (tag == ConveyorBeltZones.LimDer)
        {
            canRight = !reached;
        }
    }

    void Record() => initialPosition = Node.Position;

    /// <summary>
    /// A limit that the carriage already stands in still holds it, and its switch is seen by the first scan: Stop let
    /// every input go, and no zone is entered anew.
    /// </summary>
    void Limits()
    {
        (canLeft, canRight, EnLimIzq) = (true, true, false);
        foreach (var tag in (string[])[ConveyorBeltZones.LimIzq, ConveyorBeltZones.LimDer])
        {
            if (zona.Holds(tag))
                Limit(tag, reached: true);
        }
    }
}
