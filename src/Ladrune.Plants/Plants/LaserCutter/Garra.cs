using Ladrune.Plc;

namespace Ladrune.Plants.LaserCutter;

/// <summary>
/// The gripper rail of the laser cutter: the magazine that drops a plate on each rising edge, the belt that brings it,
/// and the gripper carriage that takes it by its lug between two limit switches. A stop takes the carriage back to where
/// it stood when the plant was shown.
/// </summary>
/// <param name="placas">The magazine's plates.</param>
/// <param name="garra">The fingers: "agarrar" closes them, "base_garra" opens them.</param>
/// <param name="agarre">The grip zone between the fingers, there only while they are told to close.</param>
/// <param name="zona">The carriage's shape, which meets the limit zones.</param>
sealed class Garra(Spawner placas, Animator garra, Node agarre, Collider zona) : Plant
{
    public static readonly InputNumber PlateReleased = new(0);
    public static readonly InputNumber LeftInput = new(11);
    public static readonly InputNumber RightInput = new(12);
    public static readonly InputNumber PlateInput = new(13);

    /// <summary>Stage units to one unit of the carriage's and the belt's speeds.</summary>
    public const float Pace = 2;

    readonly EdgeSpawner alimentador = new(placas, releases: PlateReleased);
    readonly TwoWayLatch way = new();
    Vector2 initialPosition;
    bool can_left = true;
    bool can_right = true;

    /// <summary>The carriage's speed: "AO:0", up to 60.</summary>
    public float velocidad { get; private set; }

    /// <summary>The belt's speed as its display shows it: "AO:1", up to 60.</summary>
    public float velocidad_caja { get; private set; }

    public bool enciende_banda_caja { get; private set; }

    protected override void Start() => initialPosition = Node.Position;

    /// <summary>The plates of the last run stay where they are while stopped, and go when the next run starts.</summary>
    protected override void Comenzar()
    {
        placas.Sweep();
        if (!Expanded)
            PutBack();
        ReportEnds();
    }

    protected override void Reiniciar()
    {
        velocidad_caja = 0;
        if (!Expanded)
            PutBack();
    }

    protected override void Update()
    {
        alimentador.Step(Salida(0));
        Tomar();
        way.Follow(Salida(2), Salida(3));
        velocidad = Math.Min(Analog("AO:0"), 60);
        velocidad_caja = Math.Min(Analog("AO:1"), 60);
        enciende_banda_caja = Salida(4);
        if (way.First && can_left)
            Node.X -= velocidad * Pace * Delta;
        else if (way.Second && can_right)
            Node.X += velocidad * Pace * Delta;
    }

    protected override void OnZoneEnter(Node other) => Limit(other.Tag, reached: true);

    protected override void OnZoneLeave(Node other) => Limit(other.Tag, reached: false);

    void Limit(string tag, bool reached)
    {
        if (tag == LaserCutterZones.LeftEnd)
        {
            can_left = !reached;
            SendSignal(LeftInput, reached);
        }
        else if (tag == LaserCutterZones.RightEnd)
        {
            can_right = !reached;
            SendSignal(RightInput, reached);
        }
    }

    /// <summary>The fingers close while "O:0.1" is on, and only then can they hold a plate.</summary>
    void Tomar()
    {
        garra.Play(Salida(1) ? "agarrar" : "base_garra");
        agarre.Active = Salida(1);
    }

    /// <summary>
    /// Home lies inside the left limit: a limit the carriage already stands in still holds it, or it would run off the rail.
    /// </summary>
    void PutBack()
    {
        way.Clear();
        Node.Position = initialPosition;
        can_left = !zona.Holds(LaserCutterZones.LeftEnd);
        can_right = !zona.Holds(LaserCutterZones.RightEnd);
    }

    /// <summary>A carriage that rests at a limit when Run is pressed is seen there by the first scan.</summary>
    void ReportEnds()
    {
        if (zona.Holds(LaserCutterZones.LeftEnd))
            SendSignal(LeftInput, true);
        if (zona.Holds(LaserCutterZones.RightEnd))
            SendSignal(RightInput, true);
    }
}
