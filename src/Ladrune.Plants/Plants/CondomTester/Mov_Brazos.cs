using Ladrune.Plc;

namespace Ladrune.Plants.CondomTester;

/// <summary>
/// The stripping arm on its two axes: each direction goes from its output's rising edge for as long as that output
/// stays on, and the later of two opposite edges wins. The ends of each axis stop it.
/// </summary>
/// <param name="horizontal">From the left limit, over belt 2, to the right one, over belt 3.</param>
/// <param name="vertical">From the top down to the tubes.</param>
sealed class Mov_Brazos(Axis horizontal, Axis vertical) : PlantPart
{
    /// <summary>Stage units a second to one unit of the arm's speeds.</summary>
    public const float Pace = 2;

    public static readonly InputNumber LeftInput = new(14);
    public static readonly InputNumber RightInput = new(15);

    const float Speed = 30;

    readonly RisingEdge conectado_izquierda = new();
    readonly RisingEdge conectado_derecha = new();
    readonly RisingEdge conectado_abajo = new();
    readonly RisingEdge conectado_arriba = new();

    float speed_izq;
    float speed_der;
    float speed_sup;
    float speed_inf;

    public bool moveLeft { get; private set; }

    public bool moveRight { get; private set; }

    public bool moveUp { get; private set; }

    public bool moveDown { get; private set; }

    bool can_left => !horizontal.AtStart;

    bool can_right => !horizontal.AtEnd;

    bool can_up => !vertical.AtStart;

    bool can_down => !vertical.AtEnd;

    protected override void Comenzar()
    {
        if (Expanded)
            return;
        horizontal.MarkHome();
        vertical.MarkHome();
    }

    protected override void Reiniciar()
    {
        (speed_izq, speed_der, speed_sup, speed_inf) = (0, 0, 0, 0);
        (moveLeft, moveRight, moveUp, moveDown) = (false, false, false, false);
        if (Expanded)
            return;
        horizontal.Reset();
        vertical.Reset();
    }

    protected override void Update()
    {
        if (conectado_izquierda.Fires(Salida(5)))
            (speed_izq, moveLeft, moveRight) = (Speed, true, false);
        else if (!Salida(5))
            moveLeft = false;
        if (conectado_derecha.Fires(Salida(6)))
            (speed_der, moveRight, moveLeft) = (Speed, true, false);
        else if (!Salida(6))
            moveRight = false;
        if (conectado_abajo.Fires(Salida(7)))
            (speed_inf, moveDown, moveUp) = (Speed, true, false);
        else if (!Salida(7))
            moveDown = false;
        if (conectado_arriba.Fires(Salida(8)))
            (speed_sup, moveUp, moveDown) = (Speed, true, false);
        else if (!Salida(8))
            moveUp = false;

        if (moveLeft && can_left)
            horizontal.Travel -= speed_izq * Pace * Delta;
        else if (moveRight && can_right)
            horizontal.Travel += speed_der * Pace * Delta;
        if (moveDown && can_down)
            vertical.Travel += speed_inf * Pace * Delta;
        else if (moveUp && can_up)
            vertical.Travel -= speed_sup * Pace * Delta;
    }

    static bool Expanded => DesactivarLineas.Instance.linea_expandida;
}
