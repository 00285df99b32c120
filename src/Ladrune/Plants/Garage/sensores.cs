namespace Ladrune.Plants.Garage;

/// <summary>The door's two limit sensors, and the memory of which of them it reached last, for the lamps.</summary>
sealed class sensores(int deviceTag1, int deviceTag2) : PlantPart
{
    /// <summary>The door is fully open.</summary>
    public bool conectar_sensor1 { get; set; }

    /// <summary>The door is fully closed.</summary>
    public bool conectar_sensor2 { get; set; }

    /// <summary>The upper lamp is green and the lower one red; otherwise the reverse.</summary>
    public bool foco_superior_verde { get; private set; }

    public override Phase Phase => Phase.Late;

    protected override void Comenzar() => Reiniciar();

    protected override void Reiniciar() => foco_superior_verde = false;

    protected override void Update()
    {
        if (!Running)
            return;
        SendSignal(deviceTag1, conectar_sensor1);
        SendSignal(deviceTag2, conectar_sensor2);
        if (conectar_sensor1 || conectar_sensor2)
            foco_superior_verde = !conectar_sensor2;
    }
}
