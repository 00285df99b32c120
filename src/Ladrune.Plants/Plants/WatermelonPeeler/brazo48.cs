namespace Ladrune.Plants.WatermelonPeeler;

/// <summary>
/// One of the two claw arms: its carriage goes down and up its column while a command that rose is held, until a limit
/// stops it, and its claw closes while its output is on. A stop takes it back to where it stood when the last run began,
/// or when the plant was shown.
/// </summary>
/// <param name="abajo">"O:0.3" for the right arm, "O:0.6" for the left; up and claw are the next two.</param>
sealed class brazo48(int abajo, Animator garra, string empuja, string suelta) : Plant
{
    /// <summary>Stage units to one unit of this plant's speeds.</summary>
    public const float Pace = 2;

    public const float Speed = 30;

    readonly RisingEdge conectado_abajo = new();
    readonly RisingEdge conectado_arriba = new();
    Vector2 initialPosition;
    float speed = Speed;
    bool can_down = true;
    bool can_up = true;

    public bool moveDown { get; private set; }

    public bool moveUp { get; private set; }

    /// <summary>It goes this frame.</summary>
    public bool IsMoving => speed > 0 && ((moveDown && can_down) || (!moveDown && moveUp && can_up));

    protected override void Start() => initialPosition = Node.Position;

    protected override void Comenzar()
    {
        speed = 0;
        if (Expanded)
            return;
        (moveDown, moveUp) = (false, false);
        initialPosition = Node.Position;
    }

    protected override void Reiniciar()
    {
        speed = 0;
        if (Expanded)
            return;
        (moveDown, moveUp) = (false, false);
        Node.Position = initialPosition;
    }

    protected override void Update()
    {
        if (conectado_abajo.Fires(Salida(abajo)))
            (speed, moveDown, moveUp) = (Speed, true, false);
        else if (!Salida(abajo))
            moveDown = false;
        if (conectado_arriba.Fires(Salida(abajo + 1)))
            (speed, moveUp, moveDown) = (Speed, true, false);
        else if (!Salida(abajo + 1))
            moveUp = false;
        garra.Play(Salida(abajo + 2) ? empuja : suelta);
        if (moveDown && can_down)
            Node.Y -= speed * Pace * Delta;
        else if (moveUp && can_up)
            Node.Y += speed * Pace * Delta;
    }

    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag == WatermelonPeelerZones.LimInf)
            can_down = false;
        else if (other.Tag == WatermelonPeelerZones.LimSup)
            can_up = false;
    }

    protected override void OnZoneLeave(Node other)
    {
        if (other.Tag == WatermelonPeelerZones.LimInf)
            can_down = true;
        else if (other.Tag == WatermelonPeelerZones.LimSup)
            can_up = true;
    }
}
