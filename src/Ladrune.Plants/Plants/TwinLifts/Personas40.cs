namespace Ladrune.Plants.TwinLifts;

/// <summary>
/// The five passengers of one car. One boards every 10 s while the car waits at the lower floor with its door open,
/// all leave once the upper door counts as open, and while the overweight lamp is lit one steps off every 3 s.
/// </summary>
abstract class Personas40(Maquina_40 crear_objeto, Elevador40 elevador, Node[] pasajeros) : Plant
{
    /// <summary>The five passengers' weights, in the order of <see cref="Passengers"/>.</summary>
    public static readonly float[] Weights = [200, 70, 65, 55, 65];

    /// <summary>ferrano, brontel, ostrel, nosvik and vendrik, numbered 1 to 5.</summary>
    public static readonly string[] Passengers = ["ferrano", "brontel", "ostrel", "nosvik", "vendrik"];

    const float tiempo_llegada = 10;
    const float tiempo_limite_retirada_sobrepeso = 3;

    readonly bool[] weightAdded = new bool[5];
    readonly bool[] weightMenos = new bool[5];

    bool Generar_Personas;
    float tiempo_generacion;
    float tiempo_retirada_sobrepeso;

    protected Maquina_40 Plant => crear_objeto;

    protected abstract bool LowerDoor { get; }

    protected abstract bool UpperDoor { get; }

    protected abstract bool Overweight { get; }

    protected abstract float Load { get; set; }

    protected override void Comenzar() => Clear(generar: true);

    protected override void Reiniciar() => Clear(generar: false);

    protected override void Update()
    {
        // Boarding.
        if (Generar_Personas && LowerDoor && elevador.AtLowerFloor)
            tiempo_generacion += World.Delta;
        if (tiempo_generacion >= tiempo_llegada)
        {
            pasajeros[World.Random.Next(1, 6) - 1].Active = true;
            tiempo_generacion = 0;
        }

        // Stepping off while the car is too heavy.
        if (Overweight && LowerDoor && elevador.AtLowerFloor)
        {
            tiempo_retirada_sobrepeso += World.Delta;
            Generar_Personas = false;
        }
        else
        {
            Generar_Personas = true;
        }
        if (tiempo_retirada_sobrepeso >= tiempo_limite_retirada_sobrepeso)
        {
            pasajeros[World.Random.Next(1, 6) - 1].Active = false;
            tiempo_retirada_sobrepeso = 0;
        }

        // Everybody leaves at the upper floor.
        if (elevador.AtUpperFloor && UpperDoor)
        {
            foreach (var pasajero in pasajeros)
                pasajero.Active = false;
        }

        for (var i = 0; i < pasajeros.Length; i++)
        {
            if (pasajeros[i].Active && !weightAdded[i])
            {
                Load += Weights[i];
                (weightAdded[i], weightMenos[i]) = (true, true);
            }
        }
        for (var i = 0; i < pasajeros.Length; i++)
        {
            if (!pasajeros[i].Active && weightMenos[i])
            {
                Load -= Weights[i];
                (weightAdded[i], weightMenos[i]) = (false, false);
            }
        }
    }

    void Clear(bool generar)
    {
        Generar_Personas = generar;
        foreach (var pasajero in pasajeros)
            pasajero.Active = false;
        Array.Clear(weightAdded);
        Array.Clear(weightMenos);
    }
}

/// <summary>The passengers of the left car.</summary>
sealed class PersonasIzquierda_40(Maquina_40 crear_objeto, Elevador40 elevador, Node[] pasajeros)
    : Personas40(crear_objeto, elevador, pasajeros)
{
    protected override bool LowerDoor => Plant.puerta_Iabajo_abierta;

    protected override bool UpperDoor => Plant.puerta_Iarriba_abierta;

    protected override bool Overweight => Plant.sobre_peso_izquierda;

    protected override float Load { get => Plant.peso_izquierdo; set => Plant.peso_izquierdo = value; }
}

/// <summary>The passengers of the right car.</summary>
sealed class PersonasDerecha_40(Maquina_40 crear_objeto, Elevador40 elevador, Node[] pasajeros)
    : Personas40(crear_objeto, elevador, pasajeros)
{
    protected override bool LowerDoor => Plant.puerta_Dabajo_abierta;

    protected override bool UpperDoor => Plant.puerta_Darriba_abierta;

    protected override bool Overweight => Plant.sobre_peso_derecha;

    protected override float Load { get => Plant.peso_derecho; set => Plant.peso_derecho = value; }
}
