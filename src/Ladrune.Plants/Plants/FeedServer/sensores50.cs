namespace Ladrune.Plants.FeedServer;

/// <summary>
/// The two sensors of the head's travel, one at each end. Their lamps mark in red the end that the head reached last;
/// the scene wires each to its input.
/// </summary>
sealed class sensores50(Func<bool> abajo, Func<bool> arriba) : PlantPart
{
    public bool conectar_sensor1 { get; private set; }

    public bool conectar_sensor2 { get; private set; }

    /// <summary>The lower lamp is red, and the upper one green.</summary>
    public bool foco_inferior_rojo { get; private set; }

    protected override void Update()
    {
        (conectar_sensor1, conectar_sensor2) = (abajo(), arriba());
        if (conectar_sensor1)
            foco_inferior_rojo = true;
        if (conectar_sensor2)
            foco_inferior_rojo = false;
    }

    protected override void Comenzar() => foco_inferior_rojo = false;

    protected override void Reiniciar() => foco_inferior_rojo = false;
}
