namespace Ladrune.Plants.LogDebarker;

/// <summary>The blade's carriage, which travels along its rail between two limits.</summary>
sealed class Cuchilla_25(Axis rail, float pace) : Plant
{
    const float speed = 30;

    public bool IsTravelling => rail.Moving != 0;

    protected override void Comenzar() => Reiniciar();

    protected override void Reiniciar()
    {
        if (!Expanded)
            rail.Reset();
    }

    protected override void Update() => rail.Drive(towardsStart: Salida(2), towardsEnd: Salida(3), speed * pace);
}
