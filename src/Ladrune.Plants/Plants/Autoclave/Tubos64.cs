namespace Ladrune.Plants.Autoclave;

/// <summary>
/// The rack of tubes on the autoclave's belt. It stops at the chamber's far end and at the loading place, cannot pass
/// the closed door, and in the running chamber it takes on heat and pressure, which it reports to the program.
/// </summary>
sealed class Tubos64(Maquina_64 crear_objeto) : PlantPart
{
    public const float speed1 = 60;

    /// <summary>Degrees and kilopascals a second.</summary>
    public const float Ritmo = 10;

    public const float LoadX = -270;
    public const float StopX = 200;
    public const float DoorX = 40;
    public const float HalfWidth = 52;

    /// <summary>Half the thickness of the door, which the rack must clear.</summary>
    const float DoorHalf = 12;

    float calentado_tiempoTranscurrido;

    public float X { get; private set; } = LoadX;

    public float temperatura { get; private set; }

    public float presion { get; private set; }

    /// <summary>From 0 to 100: how much of the sterilising heat the tubes have had, with heat and steam at once.</summary>
    public int calentado_porcentaje { get; private set; }

    /// <summary>At the chamber's stop.</summary>
    public bool dentro => X >= StopX;

    /// <summary>Where the loading sensor looks down, over the rack's near end while the rack stands at the loading place.</summary>
    public const float LoadSensorX = LoadX - 40;

    /// <summary>At the loading place: the sensor sees the rack for as long as the rack is under it.</summary>
    public bool fase1 => X - HalfWidth <= LoadSensorX;

    public bool EnProceso => crear_objeto.puerta_cerrada && crear_objeto.encender_maquina && dentro;

    public bool calentandose => crear_objeto.calentar_colision && InChamber;

    public bool Bajo_presion => crear_objeto.presion_colision && InChamber;

    bool InChamber => X - HalfWidth >= DoorX + DoorHalf;

    protected override void Update()
    {
        Memory.ModificarMemoria("AI:1", presion);
        Memory.ModificarMemoria("AI:0", temperatura);
        var step = ((crear_objeto.enciende_Banda1 ? 1 : 0) - (crear_objeto.enciende_Banda2 ? 1 : 0)) * speed1 * Delta;
        var to = Math.Clamp(X + step, LoadX, StopX);
        // The door is in the way until it has slid right up.
        var blocks = !crear_objeto.puerta_abierta;
        if (blocks && X + HalfWidth <= DoorX - DoorHalf)
            to = Math.Min(to, DoorX - DoorHalf - HalfWidth);
        else if (blocks && InChamber)
            to = Math.Max(to, DoorX + DoorHalf + HalfWidth);
        X = to;

        // Heat and steam each keep their own count, so neither waits for the other.
        if (EnProceso && calentandose && Bajo_presion)
            Calentar();
        if (EnProceso && calentandose)
            temperatura += Ritmo * Delta;
        if (EnProceso && Bajo_presion)
            presion += Ritmo * Delta;
    }

    protected override void Comenzar() => calentado_porcentaje = 0;

    protected override void Reiniciar()
    {
        X = LoadX;
        (temperatura, presion, calentado_porcentaje, calentado_tiempoTranscurrido) = (0, 0, 0, 0);
    }

    /// <summary>Five points a second, up to 100.</summary>
    void Calentar()
    {
        calentado_tiempoTranscurrido += 5 * Delta;
        if (calentado_tiempoTranscurrido < 1)
            return;
        calentado_tiempoTranscurrido = 0;
        calentado_porcentaje = Math.Min(100, calentado_porcentaje + 1);
    }
}
