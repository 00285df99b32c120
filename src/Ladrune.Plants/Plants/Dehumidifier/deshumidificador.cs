using System.Globalization;

namespace Ladrune.Plants.Dehumidifier;

/// <summary>
/// A dehumidifier in an archive whose air grows damper while the program runs. Its three dryers dry only while the
/// machine is on and the three doors are shut.
/// </summary>
sealed class deshumidificador : Plant
{
    const float Inicial = 80;
    const float Second = 1;
    const float Rise = 0.5f;
    const float Dryer = -1;

    readonly Measure porcentaje_humedad = new(Inicial);

    public deshumidificador()
    {
        porcentaje_humedad.Add(Rise, Second, () => empieza_contaminar);
        foreach (var dryer in new[] { 0, 1, 2 })
            porcentaje_humedad.Add(Dryer, Second, () => Seca(dryer));
    }

    /// <summary>The left, right and central doors, which report as inputs 0, 1 and 2.</summary>
    public Puerta[] Puertas { get; } = [new(0), new(1), new(2)];

    public bool empieza_contaminar { get; private set; }

    public bool Enciende_Maquina { get; private set; }

    public float Humidity => porcentaje_humedad.Value;

    /// <summary>
    /// The humidity as the machine's display shows it. It moves in half steps, and the display keeps the half, so that
    /// it never reads 70 while AI:0 holds 69.5.
    /// </summary>
    public string humedad_Texto => Humidity.ToString("0.0", CultureInfo.InvariantCulture);

    /// <summary>Whether dryer 0, 1 or 2 is on, whether or not it can dry.</summary>
    public bool enciende_Secador(int dryer) => Salida(dryer);

    /// <summary>Whether dryer 0, 1 or 2 takes the damp out of the air.</summary>
    public bool Seca(int dryer) => Salida(dryer) && Enciende_Maquina && Array.TrueForAll(Puertas, door => door.puerta_lista);

    protected override void Comenzar()
    {
        porcentaje_humedad.Restart(Inicial);
        (empieza_contaminar, Enciende_Maquina) = (true, false);
    }

    protected override void Reiniciar()
    {
        porcentaje_humedad.Restart(Inicial);
        (empieza_contaminar, Enciende_Maquina) = (false, false);
    }

    protected override void Update()
    {
        Enciende_Maquina = Salida(3);
        Memory.ModificarMemoria("AI:0", porcentaje_humedad.Value);
        porcentaje_humedad.Step(Delta);
    }
}
