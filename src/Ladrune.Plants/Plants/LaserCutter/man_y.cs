namespace Ladrune.Plants.LaserCutter;

/// <summary>
/// The laser head's ram, which goes down to the plate and back up. It counts the frames it travels into "AI:1", from 0
/// at the upper limit, and down is more. A stop takes it back to where it stood when the last run began, or when the
/// plant was shown.
/// </summary>
sealed class man_y : Plant
{
    /// <summary>Stage units a second, once a travel command has risen.</summary>
    public const float Speed = 30;

    /// <summary>Down is the first way, up the second.</summary>
    readonly TwoWayLatch way = new();
    Vector2 initialPosition;
    float speed;
    bool can_up = true;
    bool can_down = true;

    public float valor_coor_y { get; private set; }

    protected override void Start() => initialPosition = Node.Position;

    protected override void Comenzar()
    {
        speed = 0;
        if (Expanded)
            return;
        way.Clear();
        valor_coor_y = 0;
        initialPosition = Node.Position;
    }

    protected override void Reiniciar()
    {
        speed = 0;
        if (Expanded)
            return;
        way.Clear();
        valor_coor_y = 0;
        Node.Position = initialPosition;
    }

    protected override void Update()
    {
        if (way.Follow(Salida(5), Salida(6)))
            speed = Speed;
        Mov_y();
        if (way.First && can_down)
        {
            Node.Y -= speed * Delta;
            valor_coor_y++;
        }
        else if (way.Second && can_up)
        {
            Node.Y += speed * Delta;
            valor_coor_y--;
        }
    }

    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag == LaserCutterZones.LowerEnd)
            can_down = false;
        else if (other.Tag == LaserCutterZones.UpperEnd)
            (can_up, valor_coor_y) = (false, 0);
    }

    protected override void OnZoneLeave(Node other)
    {
        if (other.Tag == LaserCutterZones.LowerEnd)
            can_down = true;
        else if (other.Tag == LaserCutterZones.UpperEnd)
            can_up = true;
    }

    void Mov_y() => Memory.ModificarMemoria("AI:1", valor_coor_y);
}
