namespace Ladrune.Plants.ConveyorBelt;

/// <summary>
/// The gantry's hoist, which lowers the gripper onto a box on a belt with "O:0.5" and lifts it with "O:0.6", between
/// two limits that have no input: the program times it. It stays where a stop finds it.
/// </summary>
/// <param name="zona">The hoist's shape, which meets the limit zones that ride on the carriage.</param>
sealed class grua_vertical(Collider zona) : Plant
{
    /// <summary>Stage units a second once a command has risen.</summary>
    public const float Speed = 30 * 2;

    /// <summary>Down is the first way, up the second.</summary>
    readonly TwoWayLatch way = new();
    float speed;
    bool canUp = true;
    bool canDown = true;

    protected override void Comenzar() => Reset();

    protected override void Reiniciar() => Reset();

    protected override void Update()
    {
        if (way.Follow(Salida(5), Salida(6)))
            speed = Speed;
        if (way.First && canDown)
            Node.Y -= speed * Delta;
        else if (way.Second && canUp)
            Node.Y += speed * Delta;
    }

    protected override void OnZoneEnter(Node other) => Limit(other.Tag, reached: true);

    protected override void OnZoneLeave(Node other) => Limit(other.Tag, reached: false);

    void Limit(string tag, bool reached)
    {
        if (tag == ConveyorBeltZones.LimSup)
            canUp = !reached;
        else if (tag == ConveyorBeltZones.LimInf)
            canDown = !reached;
    }

    void Reset()
    {
        speed = 0;
        if (Expanded)
            return;
        way.Clear();
        (canUp, canDown) = (true, true);
        foreach (var tag in (string[])[ConveyorBeltZones.LimSup, ConveyorBeltZones.LimInf])
        {
            if (zona.Holds(tag))
                Limit(tag, reached: true);
        }
    }
}
