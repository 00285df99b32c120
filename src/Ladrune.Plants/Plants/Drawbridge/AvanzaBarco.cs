namespace Ladrune.Plants.Drawbridge;

/// <summary>The river's traffic: one boat at a time arrives, waits, and is given way once both leaves have stood open.</summary>
sealed class AvanzaBarco(Spawner barcos, Izquierda izquierda, Derecha derecha) : Plant
{
    const float ArrivalSeconds = 8;
    const float HeadStart = 6;
    const float OpenSeconds = 2;
    const float LongestWay = 10;

    float tiempo_llegar = HeadStart;
    float Duracion_cruce;
    bool ya_esta_esperando;
    bool cumplio;

    public bool puede_avanzar { get; private set; }

    /// <summary>The waiting sensor, as the boat works it.</summary>
    public bool espera { get; set; }

    /// <summary>The crossing sensor, as the boat works it.</summary>
    public bool cruce { get; set; }

    protected override void Reiniciar()
    {
        ya_esta_esperando = cumplio = espera = cruce = false;
        (tiempo_llegar, Duracion_cruce) = (HeadStart, 0);
        barcos.Sweep();
    }

    protected override void Update()
    {
        AwaitBoat();
        GiveWay();
    }

    void AwaitBoat()
    {
        if (cumplio && Duracion_cruce == 0)
            ya_esta_esperando = cumplio = false;
        if (Running && !ya_esta_esperando && !izquierda.Izquierda_Lista && !derecha.Derecha_Lista)
            tiempo_llegar += Delta;
        if (tiempo_llegar < ArrivalSeconds)
            return;
        (ya_esta_esperando, tiempo_llegar) = (true, 0);
        barcos.Spawn();
    }

    void GiveWay()
    {
        if (Duracion_cruce is 0 or >= LongestWay)
            (Duracion_cruce, puede_avanzar) = (0, false);
        Duracion_cruce = izquierda.Izquierda_Lista && derecha.Derecha_Lista ? Duracion_cruce + Delta : 0;
        if (Duracion_cruce < OpenSeconds)
            return;
        izquierda.Izquierda_Lista = derecha.Derecha_Lista = false;

        // Way given to an empty river must not count for the next boat, or boats would pile up behind it.
        puede_avanzar = cumplio = ya_esta_esperando;
    }
}
