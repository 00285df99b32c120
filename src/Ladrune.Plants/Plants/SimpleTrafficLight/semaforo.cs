namespace Ladrune.Plants.SimpleTrafficLight;

/// <summary>A traffic light whose three lamps follow three outputs. Nothing keeps them from being lit together.</summary>
sealed class semaforo(Node rojo_on, Node amarillo_on, Node verde_on) : Plant
{
    protected override void Update()
    {
        rojo_on.Active = Salida(0);
        amarillo_on.Active = Salida(1);
        verde_on.Active = Salida(2);
    }
}
