namespace Ladrune.Plants.Office;

/// <summary>
/// The building's lift and its keypad: a direction, a number of floors and the enter key move the car. It tells the
/// program the floor and the travel through inputs, and the car's floor and the load through words; the program opens
/// the doors. It works whether or not the program runs.
/// </summary>
sealed class Panel_Elevador : PlantPart
{
    public const int Floors = 10;

    /// <summary>How long the car takes from one floor to the next.</summary>
    public const float StepSeconds = 1.2f;

    static readonly int[] pesos = [50, 105, 240, 480, 515];

    bool enter;
    int repeatCount;
    int currentCount;
    int destino;

    /// <summary>"A" up, "B" down, or empty.</summary>
    public string Letra_Sube_Baja { get; private set; } = "";

    /// <summary>The number of floors keyed, 0 to 9.</summary>
    public float Numero { get; private set; }

    /// <summary>The floor that the car is going to or at. It changes as soon as a move is entered.</summary>
    public int piso_actual { get; private set; }

    /// <summary>The floor that the floor inputs report; it follows the car's arrival.</summary>
    public int piso_reportado { get; private set; }

    /// <summary>The passengers' weight in kilograms.</summary>
    public float peso { get; private set; }

    /// <summary>Where the car is drawn, in floors.</summary>
    public float Posicion { get; private set; }

    /// <summary>The car travels a multi-floor move: +1 up, −1 down, 0 otherwise.</summary>
    public int Viajando { get; private set; }

    public bool Moving { get; private set; }

    /// <summary>Whether the door output of the car's present floor is on.</summary>
    public bool PuertaAbierta => Salida(piso_actual + 2);

    /// <summary>A key: a digit replaces the last one, "A" and "B" choose the direction, "OK" enters the move.</summary>
    public void Press(string key)
    {
        if (key == "OK")
            enter = true;
        else if (key is "A" or "B")
            Letra_Sube_Baja = key;
        else
            Numero = key[0] - '0';
    }

    protected override void Start() => Peso_aleatoreo();

    protected override void Update()
    {
        Memory.ModificarMemoria("B:1", piso_actual);
        Memory.ModificarMemoria("F:0", peso);
        if (enter)
            Moneda();
        Posicion = Posicion < destino
            ? Math.Min(destino, Posicion + Delta / StepSeconds)
            : Math.Max(destino, Posicion - Delta / StepSeconds);
    }

    /// <summary>
    /// A move that fits between floors 0 and 9 changes the floor at once; the car follows. A move keyed while the car
    /// still travels is refused, so that the car always ends where the program is told it is.
    /// </summary>
    void Moneda()
    {
        var n = (int)Numero;
        var sentido = Letra_Sube_Baja switch { "A" => 1, "B" => -1, _ => 0 };
        var llegada = piso_actual + sentido * n;
        if (!Moving && sentido != 0 && n > 0 && llegada is >= 0 and < Floors)
        {
            piso_actual = llegada;
            Run(RepeatAnimation(n, sentido));
        }
        Resetea_Maquina();
        enter = false;
        Peso_aleatoreo();
    }

    /// <summary>
    /// One step for each floor. In a longer move the travel input comes on at the end of the first step and goes off on
    /// arrival; every move, the one-floor one too, refreshes the floor inputs when the car arrives.
    /// </summary>
    IEnumerable<Wait> RepeatAnimation(int pasos, int sentido)
    {
        (Moving, repeatCount, currentCount) = (true, pasos, 0);
        while (true)
        {
            destino += sentido;
            yield return Wait.Seconds(StepSeconds);
            currentCount++;
            if (currentCount >= repeatCount)
                break;
            Viajando = sentido;
        }
        (Viajando, Moving) = (0, false);
        Sensor_Piso();
    }

    void Sensor_Piso() => piso_reportado = piso_actual;

    void Resetea_Maquina() => (Numero, Letra_Sube_Baja) = (0, "");

    void Peso_aleatoreo() => peso = pesos[World.Random.Next(pesos.Length)];
}
