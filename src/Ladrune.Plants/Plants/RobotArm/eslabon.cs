namespace Ladrune.Plants.RobotArm;

/// <summary>
/// One rotary link of the arm: it turns clockwise or counterclockwise at its speed word in degrees a second while the
/// output of that way, once risen, stays on, and writes its angle from where it stood at start-up to its angle word. A
/// stop takes it back to that angle and holds it there until the next run.
/// </summary>
/// <param name="k">1 to 4: "O:0.(2k-1)" turns it clockwise, "O:0.(2k)" counterclockwise, with "AO:k" and "AI:k".</param>
class eslabon(int k) : PlantPart
{
    readonly RisingEdge conectado_derecha = new();
    readonly RisingEdge conectado_izquierda = new();
    readonly string palabraVelocidad = $"AO:{k}";
    readonly string palabraAngulo = $"AI:{k}";
    float initialAngle;
    bool me_reinicio;

    public int Numero => k;

    /// <summary>Degrees a second, as read.</summary>
    public float speed { get; private set; }

    /// <summary>
    /// Degrees from the start angle, counterclockwise positive. It counts the turns of the links that carry this one, and
    /// jumps by 360 where the link's absolute direction passes 0.
    /// </summary>
    public float anguloActual { get; private set; }

    public bool moveLeft { get; private set; }

    public bool moveRight { get; private set; }

    protected override void Start()
    {
        (speed, anguloActual) = (0, 0);
        initialAngle = Node.WorldRotation;
    }

    protected override void Comenzar() => (speed, anguloActual, me_reinicio) = (0, 0, false);

    protected override void Reiniciar() => (speed, anguloActual, me_reinicio) = (0, 0, true);

    protected override void Update()
    {
        Leer_Velocidad();
        Memory.ModificarMemoria(palabraAngulo, anguloActual);
        Mueve_Derecha();
        Mueve_Izquierda();
        Herramienta();
        Captura_Angulo_Actual();
        if (moveLeft)
            Node.Rotation += speed * Delta;
        else if (moveRight)
            Node.Rotation -= speed * Delta;
        if (me_reinicio)
            Node.WorldRotation = initialAngle;
    }

    /// <summary>What the link carries at its end, worked after its latches.</summary>
    protected virtual void Herramienta()
    {
    }

    void Leer_Velocidad() => speed = Analog(palabraVelocidad);

    void Captura_Angulo_Actual() => anguloActual = Node.WorldRotation - initialAngle;

    void Mueve_Derecha()
    {
        if (conectado_derecha.Fires(Salida(2 * k - 1)))
            (moveRight, moveLeft) = (true, false);
        else if (!Salida(2 * k - 1))
            moveRight = false;
    }

    void Mueve_Izquierda()
    {
        if (conectado_izquierda.Fires(Salida(2 * k)))
            (moveLeft, moveRight) = (true, false);
        else if (!Salida(2 * k))
            moveLeft = false;
    }
}

/// <summary>The fourth link, which carries the gripper: it closes while "O:0.9" is on, with the force of "AO:5".</summary>
sealed class eslabon4(Animator Garra) : eslabon(4)
{
    /// <summary>The least force that lifts a box.</summary>
    public const float Lifts = 15;

    public float fuerza { get; private set; }

    public bool acciona_garra { get; private set; }

    protected override void Herramienta()
    {
        fuerza = Analog("AO:5");
        Tomar();
    }

    void Tomar()
    {
        acciona_garra = Salida(9);
        Garra.Play(acciona_garra ? "tomar" : "base");
    }
}
