namespace Ladrune.Plants.FerrisWheel;

/// <summary>A Ferris wheel that turns left or right while an output is on; the one that came on last takes over.</summary>
sealed class Rueda2(EdgeWheel rueda) : Plant
{
    const float speed = 30;

    public bool IsTurning => rueda.moveLeft || rueda.moveRight;

    protected override void Comenzar() => Reiniciar();

    protected override void Reiniciar() => rueda.Reset();

    protected override void Update() => rueda.Drive(left: Salida(0), right: Salida(1), speed);
}
