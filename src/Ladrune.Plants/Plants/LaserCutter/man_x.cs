namespace Ladrune.Plants.LaserCutter;

/// <summary>
/// The laser's carriage on the gantry's bridge, with the laser itself. It counts the frames it travels into "AI:0",
/// from 0 at the left limit, and reads the laser's power from "AO:2". A stop takes it back to where it stood when the
/// last run began, or when the plant was shown.
/// </summary>
/// <param name="zona">The carriage's shape, which meets the bridge's limit zones.</param>
sealed class man_x(Collider zona) : Plant
{
    /// <summary>Stage units a second, so that the counter gains 60 a second of travel.</summary>
    public const float velocidad = 60;

    /// <summary>What the power reads for the frame after a run or a stop.</summary>
    const float RestPower = 4;

    readonly TwoWayLatch way = new();
    Vector2 initialPosition;
    bool can_left = true;
    bool can_right = true;

    public float valor_coor_x { get; private set; }

    public bool activar_laser { get; private set; }

    public float potencia_laser { get; private set; } = RestPower;

    protected override void Start() => initialPosition = Node.Position;

    protected override void Comenzar()
    {
        if (!Expanded)
        {
            PutBack(initialPosition = Node.Position);
        }
        potencia_laser = RestPower;
    }

    protected override void Reiniciar()
    {
        if (!Expanded)
            PutBack(initialPosition);
        potencia_laser = RestPower;
    }

    protected override void Update()
    {
        way.Follow(Salida(7), Salida(8));
        activar_laser = Salida(9);
        Mov_x();
        Leer_Laser();
        if (way.First && can_left)
        {
            Node.X -= velocidad * Delta;
            valor_coor_x--;
        }
        else if (way.Second && can_right)
        {
            Node.X += velocidad * Delta;
            valor_coor_x++;
        }
    }

    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag == LaserCutterZones.RightEnd)
            can_right = false;
        else if (other.Tag == LaserCutterZones.LeftEnd)
            (can_left, valor_coor_x) = (false, 0);
    }

    protected override void OnZoneLeave(Node other)
    {
        if (other.Tag == LaserCutterZones.RightEnd)
            can_right = true;
        else if (other.Tag == LaserCutterZones.LeftEnd)
            can_left = true;
    }

    /// <summary>The counter as it stood before this frame's move.</summary>
    void Mov_x() => Memory.ModificarMemoria("AI:0", valor_coor_x);

    void Leer_Laser() => potencia_laser = Analog("AO:2");

    /// <summary>A limit the carriage already stands in still holds it, or it would run off the bridge.</summary>
    void PutBack(Vector2 home)
    {
        way.Clear();
        valor_coor_x = 0;
        Node.Position = home;
        can_left = !zona.Holds(LaserCutterZones.LeftEnd);
        can_right = !zona.Holds(LaserCutterZones.RightEnd);
    }
}
