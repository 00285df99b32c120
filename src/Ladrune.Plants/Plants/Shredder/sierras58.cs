namespace Ladrune.Plants.Shredder;

/// <summary>One of the shredder's saws: it turns at the cutting force, and only at cutting speed can a toy touch it.</summary>
/// <param name="signo">Its direction: 1 clockwise, -1 counter-clockwise.</param>
sealed class sierras58(Maquina58 crear_objeto, Collider contacto, float signo, float speed_cantidad = 0) : PlantPart
{
    readonly EdgeWheel rueda = new(contacto.Node);
    readonly RisingEdge conectado_izquierda = new();

    /// <summary>Degrees a second; "AO:2", unlimited.</summary>
    public float speed { get; private set; } = 30;

    protected override void Update()
    {
        speed = Analog("AO:2");
        if (conectado_izquierda.Fires(Salida(2)))
            speed = speed_cantidad;
        crear_objeto.encendi_trituradora = Salida(2);
        rueda.Drive(false, Salida(2), signo * speed);
        contacto.Enabled = speed >= Maquina58.Corta;
    }
}
