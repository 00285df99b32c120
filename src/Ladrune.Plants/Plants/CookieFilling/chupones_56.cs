namespace Ladrune.Plants.CookieFilling;

/// <summary>
/// The suction-cup carriage: it runs left or right along its rail between two limit switches, each way from the rising
/// edge of its output while that output stays on, and lowers its cup while "O:0.4" is on.
/// </summary>
/// <param name="pace">Stage units to one unit of speed, which fits the carriage to the drawing.</param>
sealed class chupones_56(Animator chupon, Vector2 initialPosition, float pace) : PlantPart
{
    public const int LimiteIzquierdo = 11;
    public const int LimiteDerecho = 12;

    readonly RisingEdge conectado_derecha = new();
    readonly RisingEdge conectado_izquierda = new();
    public float velocidad { get; private set; } = 15;

    public bool can_left { get; private set; } = true;

    public bool can_right { get; private set; } = true;

    public bool moveLeft { get; private set; }

    public bool moveRight { get; private set; }

    protected override void Update()
    {
        // Right first, so that when both outputs come on in one frame the carriage goes left.
        if (conectado_izquierda.Fires(Salida(6)))
            (moveRight, moveLeft) = (true, false);
        if (!Salida(6))
            moveRight = false;
        if (conectado_derecha.Fires(Salida(5)))
            (moveLeft, moveRight) = (true, false);
        if (!Salida(5))
            moveLeft = false;
        chupon.Play(Salida(4) ? "chupon_bajar" : "chupon_subir");
        if (moveLeft && can_left)
            Node.Translate(-Vector2.UnitX * velocidad * pace * Delta);
        else if (moveRight && can_right)
            Node.Translate(Vector2.UnitX * velocidad * pace * Delta);
    }

    /// <summary>
    /// Back at its start pose, which lies at the left limit: that switch is seen again by the first scan, since the
    /// controller released it at the stop and the carriage has not entered its zone anew.
    /// </summary>
    protected override void Comenzar()
    {
        var zone = Node.Find<Zone>();
        if (zone is null)
            return;
        Limite(zone.Holds(CookieFillingZones.LimIzq), LimiteIzquierdo);
        Limite(zone.Holds(CookieFillingZones.LimDer), LimiteDerecho);
    }

    protected override void Reiniciar()
    {
        (can_left, can_right, moveLeft, moveRight) = (true, true, false, false);
        Node.Position = initialPosition;
    }

    protected override void OnZoneEnter(Node other) => Limite(other.Tag, true);

    protected override void OnZoneLeave(Node other) => Limite(other.Tag, false);

    void Limite(string tag, bool at)
    {
        if (tag == CookieFillingZones.LimIzq)
            Limite(at, LimiteIzquierdo);
        else if (tag == CookieFillingZones.LimDer)
            Limite(at, LimiteDerecho);
    }

    void Limite(bool at, int input)
    {
        if (input == LimiteIzquierdo)
            can_left = !at;
        else
            can_right = !at;
        SendSignal(new(input), at);
    }
}

/// <summary>
/// The grip at the tip of the cup: while "O:0.4" is on, each cookie it meets is in turn picked up (the cookie goes and
/// the cup shows it as its own) and set down (the carried one goes).
/// </summary>
sealed class agarre56(Node galleta, Zone boxCollider) : PlantPart
{
    public bool tomo_galleta { get; private set; }

    protected override void Start() => Reiniciar();

    protected override void Update()
    {
        boxCollider.Enabled = Salida(4);
        galleta.Active = tomo_galleta;
    }

    protected override void Reiniciar()
    {
        tomo_galleta = false;
        galleta.Active = false;
    }

    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag != CookieFillingZones.ObjetoHijo || !boxCollider.Enabled)
            return;
        if (!tomo_galleta && other.Find<galletas56>() is not null)
            other.Destroy();
        tomo_galleta = !tomo_galleta;
        galleta.Active = tomo_galleta;
    }
}

/// <summary>The store beside the line: a cookie lowered into it is shown lying there.</summary>
sealed class almacenar(Node objeto_azulejo) : PlantPart
{
    public bool Lleno => objeto_azulejo.Active;

    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag == CookieFillingZones.ObjetoHijo)
            objeto_azulejo.Active = true;
    }

    protected override void OnContactBegin(Node other) => OnZoneEnter(other);

    /// <summary>At the stop, so that a new run starts with an empty store.</summary>
    public void Vaciar() => objeto_azulejo.Active = false;
}
