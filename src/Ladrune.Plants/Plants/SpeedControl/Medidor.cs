namespace Ladrune.Plants.SpeedControl;

/// <summary>
/// A demonstration of the road that a button switches on and off: a car passes on each lane, 3 s after the loop begins,
/// and its sign shows its speed as it reaches the measuring point; after 7 s all goes back to rest, and at 9 s it starts
/// over.
/// </summary>
sealed class Medidor(
    Node Activar_Autos,
    Animator Carro_Derecha,
    Animator Carro_Izquierda,
    Animator Letrero_Derecha,
    Animator Letrero_Izquierda,
    Derecha derecha,
    Izquierda izquierda,
    Node Sensor_Derecha,
    Node Sensor_Izquierda) : PlantPart
{
    public const float Arranque = 3;
    public const float Trafico = 7;
    public const float Vuelta = 9;

    float Cuenta_Derecha;
    float Cuenta_Izquierda;
    float Cuenta_General;

    public bool Activado_Desactivado { get; private set; }

    /// <summary>The demonstration button.</summary>
    public void Corren_Carros()
    {
        Activado_Desactivado = !Activado_Desactivado;
        Activar_Autos.Active = Activado_Desactivado;
    }

    protected override void Update()
    {
        if (!Activado_Desactivado)
        {
            (Cuenta_Derecha, Cuenta_Izquierda, Cuenta_General) = (0, 0, 0);
            return;
        }
        Cuenta_General += Delta;
        Cuenta_Izquierda += Delta;
        if (Cuenta_Izquierda >= Arranque)
        {
            Carro_Izquierda.Play("Avanzar");
            if (izquierda.Izquierda_Lista)
            {
                Letrero_Izquierda.Play("120");
                Cuenta_Izquierda = 0;
            }
        }
        Cuenta_Derecha += Delta;
        if (Cuenta_Derecha >= Arranque)
        {
            Carro_Derecha.Play("avanzar  gris");
            if (derecha.Derecha_Lista)
            {
                Letrero_Derecha.Play("60");
                Cuenta_Derecha = 0;
            }
        }
        if (Cuenta_General >= Trafico)
        {
            Carro_Derecha.Play("base");
            Carro_Izquierda.Play("base");
            Letrero_Izquierda.Play("base");
            Letrero_Derecha.Play("Apagado");
            if (Cuenta_General >= Vuelta)
                Cuenta_General = 0;
        }
    }

    /// <summary>For the right car's drive, as it reaches the measuring point: the sensor's cover comes off.</summary>
    public void Prende_Derecha() => Sensor_Derecha.Active = false;

    public void Prende_Izquierda() => Sensor_Izquierda.Active = false;
}
