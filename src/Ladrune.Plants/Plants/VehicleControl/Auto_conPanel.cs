namespace Ladrune.Plants.VehicleControl;

/// <summary>
/// One car worked by hand, which once sensor 3 is on drives into space 3 a second after the entrance barrier has gone
/// up, and out again a second after the exit barrier has.
/// </summary>
sealed class Auto_conPanel(ParkingCar Carro, Node lugar3, Derecha derecha, Izquierda izquierda) : PlantPart
{
    public const int Lugar = 3;
    public const float Espera = 1;
    public const float Trayecto = 2;

    float Cuenta_Derecha;
    float Cuenta_Izquierda;
    float Aparecer_Desaparecer;
    bool Ya_Entro_Derecha;
    bool entrando;
    bool saliendo;

    /// <summary>Set by the sensor's own animation; nothing clears it.</summary>
    public bool sensor_3 { get; set; }

    /// <summary>
    /// The car drives in once the entrance barrier has been up for a second, and space 3 shows as taken when it has
    /// arrived, 2 s later; likewise out through the exit barrier, after which the space shows free again.
    /// </summary>
    protected override void Update()
    {
        if (!sensor_3)
            return;
        if (derecha.Derecha_Lista)
            Cuenta_Derecha += Delta;
        if (derecha.Derecha_Lista && Cuenta_Derecha > Espera)
        {
            Carro.Active = true;
            ParkingLot.Arrive(Carro, Lugar);
            ParkingLot.Park(Carro, Lugar, Trayecto - 0.1f);
            derecha.Derecha_Lista = false;
            Ya_Entro_Derecha = entrando = true;
            (saliendo, Aparecer_Desaparecer) = (false, 0);
        }
        if (izquierda.Izquierda_Lista && Ya_Entro_Derecha && !derecha.Derecha_Lista)
            Cuenta_Izquierda += Delta;
        if (izquierda.Izquierda_Lista && Ya_Entro_Derecha && !derecha.Derecha_Lista && Cuenta_Izquierda > Espera)
        {
            ParkingLot.Leave(Carro, Lugar, Trayecto - 0.1f);
            izquierda.Izquierda_Lista = false;
            saliendo = true;
            (entrando, Aparecer_Desaparecer) = (false, 0);
        }
        if (!entrando && !saliendo)
            return;
        Aparecer_Desaparecer += Delta;
        if (Aparecer_Desaparecer < Trayecto)
            return;
        lugar3.Active = entrando;
        if (entrando)
            Cuenta_Derecha = 0;
        else
            Cuenta_Izquierda = 0;
        (entrando, saliendo, Aparecer_Desaparecer) = (false, false, 0);
    }
}
