namespace Ladrune.Plants.ClimateRooms;

/// <summary>A greenhouse that three lamps warm and a sprinkler wets, while the air takes both back towards 0.</summary>
sealed class Humedad : ClimateRoom
{
    const float Second = 1;
    const float Heat = 1;
    const float Spray = 3;
    const float Loss = -1;

    readonly Measure temperatura;
    readonly Measure humedad_porcentaje;

    public Humedad() : this(new Measure(0), new Measure(0))
    {
    }

    Humedad(Measure temperatura, Measure humedad_porcentaje)
        : base(("AI:0", temperatura), ("AI:1", humedad_porcentaje))
    {
        (this.temperatura, this.humedad_porcentaje) = (temperatura, humedad_porcentaje);

        // Ambiente: the air cools and dries the room, by one a second each.
        temperatura.Add(Loss, Second, () => true);
        humedad_porcentaje.Add(Loss, Second, () => true);
        foreach (var lamp in new[] { 0, 1, 2 })
            temperatura.Add(Heat, Second, () => enciende_luz(lamp));
        humedad_porcentaje.Add(Spray, Second, () => enciende_Aspersor);
    }

    public bool enciende_Aspersor => Salida(3);

    /// <summary>Whether lamp 0, 1 or 2 heats.</summary>
    public bool enciende_luz(int lamp) => Salida(lamp);

    public float Temperature => temperatura.Value;

    public float Humidity => humedad_porcentaje.Value;

    public string temperatura_Rotulo => Shown(temperatura);

    public string humedad_Rotulo => Shown(humedad_porcentaje);
}
