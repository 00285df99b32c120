namespace Ladrune.Plants.LaserCutter;

/// <summary>
/// The laser head's ram, which goes down to the plate and back up. It counts the frames it travels into "AI:1", from 0
/// at the upper limit, and down is more. A stop takes it back to where it stood when the last run began, or when the
/// plant was shown.
/// </summary>
sealed class man_y : Plant
{
    public const string UpperEnd = "lim_sup";
    public const string LowerEnd = "lim_inf";

    /// <summary>Stage units a second, once a travel command has risen.</summary>
    public const float Speed = 30;

    readonly RisingEdge conectado_abajo = new();
    readonly RisingEdge conectado_arriba = new();
    Vector2 initialPosition;
    float speed;
    bool can_up = true;
    bool can_down = true;
    bool moveDown;
    bool moveUp;

    public float valor_coor_y { get; private set; }


    protected override void Start() => initialPosition = Node.Position;

    protected override void Comenzar()
    {
        speed = 0;
        if (Expanded)
            return;
        (moveDown, moveUp, valor_coor_y) = (false, false, 0);
        initialPosition = Node.Position;
    }

    protected override void Reiniciar()
    {
        speed = 0;
        if (Expanded)
            return;
        (moveDown, moveUp, valor_coor_y) = (false, false, 0);
        Node.Position = initialPosition;
    }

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
        Mov_y();
        if (moveDown && can_down)
        {
            Node.Y -= speed * Delta;
            valor_coor_y++;
        }
        else if (moveUp && can_up)
        {
            Node.Y += speed * Delta;
            valor_coor_y--;
        }
    }

    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag == LowerEnd)
            can_down = false;
        else if (other.Tag == UpperEnd)
            (can_up, valor_coor_y) = (false, 0);
    }

    protected override void OnZoneLeave(Node other)
    {
        if (other.Tag == LowerEnd)
            can_down = true;
        else if (other.Tag == UpperEnd)
            can_up = true;
    }

    void Mov_y() => Memory.ModificarMemoria("AI:1", valor_coor_y);
}
