namespace Ladrune.Plants.TwinLifts;

/// <summary>
/// The twin passenger lifts' landing doors, overweight lamps, load words and floor displays. An upper door counts as
/// open only once its output has been on for 1.5 s.
/// </summary>
sealed class Maquina_40 : Plant
{
    /// <summary>How long an upper door's output must be on before the door counts as open.</summary>
    public const float UpperDoorDelay = 1.5f;

    Routine? Tiempo_Abrir_Puerta_Izquierda;
    Routine? Tiempo_Abrir_Puerta_Derecha;

    bool seguro_arriba_izquierdo;
    bool seguro_arriba_derecha;
    bool tiempo_abrir_izquierdo;
    bool tiempo_abrir_derecha;

    public bool puerta_Iabajo_abierta { get; private set; }

    public bool puerta_Dabajo_abierta { get; private set; }

    public bool puerta_Iarriba_abierta { get; private set; }

    public bool puerta_Darriba_abierta { get; private set; }

    public bool sobre_peso_izquierda { get; private set; }

    public bool sobre_peso_derecha { get; private set; }

    public float peso_izquierdo { get; set; }

    public float peso_derecho { get; set; }

    /// <summary>The floor number that the program writes for the left car.</summary>
    public int piso_izquierdo { get; private set; }

    public int piso_derecho { get; private set; }

    protected override void Comenzar() => peso_izquierdo = peso_derecho = 0;

    protected override void Reiniciar()
    {
        peso_izquierdo = peso_derecho = 0;
        StopRoutines();
        (Tiempo_Abrir_Puerta_Izquierda, Tiempo_Abrir_Puerta_Derecha) = (null, null);
        (seguro_arriba_izquierdo, tiempo_abrir_izquierdo, puerta_Iarriba_abierta) = (false, false, false);
        (seguro_arriba_derecha, tiempo_abrir_derecha, puerta_Darriba_abierta) = (false, false, false);
    }

    protected override void Update()
    {
        Memory.ModificarMemoria("AI:0", peso_izquierdo);
        Memory.ModificarMemoria("AI:1", peso_derecho);
        piso_izquierdo = Memory.GetValueMemoriaBinaria("B:0");
        piso_derecho = Memory.GetValueMemoriaBinaria("B:1");

        puerta_Iabajo_abierta = Salida(0);
        puerta_Iarriba_abierta = PuertaArriba(Salida(1), ref seguro_arriba_izquierdo, ref tiempo_abrir_izquierdo,
            ref Tiempo_Abrir_Puerta_Izquierda, () => tiempo_abrir_izquierdo = true);
        sobre_peso_izquierda = Salida(2);

        puerta_Dabajo_abierta = Salida(5);
        puerta_Darriba_abierta = PuertaArriba(Salida(6), ref seguro_arriba_derecha, ref tiempo_abrir_derecha,
            ref Tiempo_Abrir_Puerta_Derecha, () => tiempo_abrir_derecha = true);
        sobre_peso_derecha = Salida(7);
    }

    /// <summary>
    /// One upper door: its timer starts once per opening, and is cancelled as soon as the output goes off, so that a
    /// quick close and reopen waits its full delay again.
    /// </summary>
    /// <returns>Whether the door counts as open.</returns>
    bool PuertaArriba(bool salida, ref bool seguro, ref bool tiempo, ref Routine? temporizador, Action transcurrido)
    {
        if (salida)
        {
            if (!seguro)
            {
                temporizador = After(UpperDoorDelay, transcurrido);
                seguro = true;
            }
            return tiempo;
        }
        temporizador?.Stop();
        temporizador = null;
        (seguro, tiempo) = (false, false);
        return false;
    }
}
