using Ladrune.Plc;

namespace Ladrune.Plants.FishPeeling;

/// <summary>The saw that cuts off the heads: it turns while its output is on, and cuts only from 600 degrees a second.</summary>
/// <param name="contacto">The zone on its teeth, tagged "Activador1".</param>
sealed class sierra_57(Node disco, Collider contacto, float speed_cantidad = 0) : PlantPart
{
    public const float Corta = 600;

    readonly EdgeWheel rueda = new(disco);
    readonly RisingEdge conectado_izquierda = new();

    /// <summary>Degrees a second; "AO:1", unlimited.</summary>
    public float speed { get; private set; } = 30;

    protected override void Update()
    {
        speed = Analog("AO:1");
        if (conectado_izquierda.Fires(Salida(1)))
            speed = speed_cantidad;
        rueda.Drive(false, Salida(1), speed);
        contacto.Enabled = speed >= Corta;
    }
}

/// <summary>The sensor on the saw's piston: its input and its green lamp are on while the piston's stroke has the saw up.</summary>
sealed class Sensor_Piston(InputNumber deviceTag1, Func<bool> conectar_sensor1) : PlantPart
{
    public bool foco_superior_verde { get; private set; }

    protected override void Comenzar() => Reiniciar();

    protected override void Reiniciar() => foco_superior_verde = false;

    protected override void Update()
    {
        foco_superior_verde = conectar_sensor1();
        SendSignal(deviceTag1, foco_superior_verde);
    }
}
