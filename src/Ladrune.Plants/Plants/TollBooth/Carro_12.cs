namespace Ladrune.Plants.TollBooth;

/// <summary>A car that pulls up at the booth, and drives on when its lane allows it.</summary>
sealed class Carro_12(Maquina_12 crear_objeto, OncomingCar car) : PlantPart
{
    const float SecondsToLeave = 8;

    readonly Animator avance = car.Attach(new Animator("llegar")
    {
        ["llegar"] = car.PullUp(TollLane.StopLine, 2.5f),
        ["irse"] = car.DriveOff(2.8f),
    });

    bool puedo_avanzar = true;

    /// <summary>Whether it is beside the booth.</summary>
    public bool conectar_sensor1 => car.Nearness is > TollLane.StopLine - 0.02f and < 1.15f;

    protected override void Reiniciar() => Node.Destroy();

    protected override void Update()
    {
        if (!crear_objeto.puede_avanzar || !puedo_avanzar)
            return;
        puedo_avanzar = false;
        avance.Play("irse");
        After(SecondsToLeave, Node.Destroy);
    }
}
