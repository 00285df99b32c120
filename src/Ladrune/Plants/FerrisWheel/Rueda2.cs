/*
 * Latches a direction when its output comes on, clears it when that output goes off, and turns the
 * wheel by whichever is latched.
 */
namespace Ladrune.Plants.FerrisWheel;

/// <summary>A Ferris wheel that turns left or right while an output is on; the one that came on last takes over.</summary>
sealed class Rueda2(Node rueda) : Plant
{
    const float speed = 30;

    readonly RisingEdge conectado_izquierda = new();
    readonly RisingEdge conectado_derecha = new();
    readonly float initialRotation = rueda.Rotation;

    public bool moveLeft { get; private set; }

    public bool moveRight { get; private set; }

    protected override void Comenzar() => Reiniciar();

    protected override void Reiniciar() => rueda.Rotation = initialRotation;

    protected override void Update()
    {
        // Right is handled second, so it wins when both outputs come on in the same update.
        Mueve_Izquierda();
        Mueve_Derecha();
        // With Delta 0.1 the step is 3 degrees; the remainder keeps its sign, so turning right can
        // go negative.
        if (moveLeft || moveRight)
            rueda.Rotation = (rueda.Rotation + (moveLeft ? speed : -speed) * Delta) % 360;
    }

    void Mueve_Izquierda()
    {
        if (conectado_izquierda.Fires(Salida(0)))
            (moveLeft, moveRight) = (true, false);
        moveLeft &= Salida(0);
    }

    void Mueve_Derecha()
    {
        if (conectado_derecha.Fires(Salida(1)))
            (moveLeft, moveRight) = (false, true);
        // Left does not resume when this clears, even if its output is still on: it needs a new
        // rising edge.
        moveRight &= Salida(1);
    }
}
