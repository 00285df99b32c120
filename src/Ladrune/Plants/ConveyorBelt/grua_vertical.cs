namespace Ladrune.Plants.ConveyorBelt;

/// <summary>
/// The gantry's hoist, which lowers the gripper onto a box on a belt with "O:0.5" and lifts it with "O:0.6", between
/// two limits that have no input: the program times it. It stays where a stop finds it.
/// </summary>
/// <param name="zona">The hoist's shape, which meets the limit zones that ride on the carriage.</param>
sealed class grua_vertical(Collider zona) : Plant
{
    public const string LimSup = "lim_sup";
    public const string LimInf = "lim_inf";

    /// <summary>Stage units a second once a command has risen.</summary>
    public const float Speed = 30 * 2;

    readonly RisingEdge conectado_abajo = new();
    readonly RisingEdge conectado_arriba = new();
    float speed;
    bool moveDown;
    bool moveUp;
    bool canUp = true;
    bool canDown = true;

    protected override void Comenzar() => Reset();

    protected override void Reiniciar() => Reset();

    protected override void Update()
    {
        if (conectado_abajo.Fires(Salida(5)))
            (speed, moveDown, moveUp) = (Speed, true, false);
        else if (!Salida(5))
            moveDown = false;
        if (conectado_arriba.Fires(Salida(6)))
            (speed, moveUp, moveDown) = (Speed, true, false);
        else if (!Salida(6))
            moveUp = false;
        if (moveDown && canDown)
            Node.Y -= speed * Delta;
        else if (moveUp && canUp)
            Node.Y += speed * Delta;
    }

    protected override void OnZoneEnter(Node other) => Limit(other.Tag, reached: true);

    protected override void OnZoneLeave(Node other) => Limit(other.Tag, reached: false);

    void Limit(string tag, bool reached)
    {
        if (tag == LimSup)
            canUp = !reached;
        else if (tag == LimInf)
            canDown = !reached;
    }

    void Reset()
    {
        speed = 0;
        if (Expanded)
            return;
        (moveDown, moveUp, canUp, canDown) = (false, false, true, true);
        foreach (var tag in (string[])[LimSup, LimInf])
        {
            if (zona.Holds(tag))
                Limit(tag, reached: true);
        }
    }
}
