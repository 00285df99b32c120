namespace Ladrune.Plants.LogDebarker;

/// <summary>A log, whose bark slides off it for as long as the blade travels over it.</summary>
sealed class tronco25(Cuchilla_25 crear_objeto, Collider madera, Node corteza, Animator tronco, float pace)
    : WorkPiece(lingers: 3)
{
    /// <summary>Slow enough that the bark takes the blade's trip out and back.</summary>
    const float speed = 5;

    bool cortando => madera.Holds(LogDebarkerZones.Carriage);

    protected override void Update()
    {
        if (Salida(4))
            tronco.Play("salir");
        if (cortando && crear_objeto.IsTravelling)
            corteza.Y -= speed * pace * Delta;
    }
}

/// <summary>The bark, whose fall tells that its log is finished.</summary>
sealed class sensor_terminado() : WorkPiece(lingers: 3);
