namespace Ladrune.Plants.LeakTester;

/// <summary>
/// The leak tester: a belt that brings a row of containers under six pistons. A piston that has been down for 8 s tests
/// the container under it, which passes or fails at random, and each place has a red lamp that turns green on command.
/// </summary>
/// <param name="banda">The belt's animation, with the states "avanzar" and "base".</param>
/// <param name="pistones">The pistons' animations, with the states "baja", "sube" and "base1".</param>
sealed class fuga68(Animator banda, sensor_banda posicion, IReadOnlyList<Animator> pistones) : Plant
{
    public const int Places = 6;
    public const int SecondsToTest = 8;

    /// <summary>Input 7 is the first place's result, and output 7 its green lamp.</summary>
    public const int FirstResult = 7;

    readonly float[] tiempo_transcurrido = new float[Places];
    readonly int[] tiempo = new int[Places];
    readonly bool[] prueba = new bool[Places];

    /// <summary>The whole seconds that the piston of a place, from 0, has been down this time.</summary>
    public int Tiempo(int place) => tiempo[place];

    protected override void Start() => Vaciar();

    protected override void Reiniciar()
    {
        Vaciar();
        foreach (var piston in pistones)
            piston.Play("base1");
        banda.Play("base");
    }

    protected override void Update()
    {
        if (Salida(0))
            banda.Play("avanzar");
        for (var k = 0; k < Places; k++)
            Piston(k, FirstResult + k);
        SendSignal(new(0), posicion.posicion_lista);
    }

    void Piston(int k, int input)
    {
        if (!Salida(1 + k))
        {
            // Raising the piston ends its test: the next container is tested anew after 8 s down.
            pistones[k].Play("sube");
            SendSignal(new(input), false);
            (tiempo_transcurrido[k], tiempo[k], prueba[k]) = (0, 0, false);
            return;
        }
        pistones[k].Play("baja");
        tiempo_transcurrido[k] += Delta;
        if (tiempo_transcurrido[k] >= 1)
        {
            tiempo_transcurrido[k] -= 1;
            tiempo[k] = Math.Min(SecondsToTest, tiempo[k] + 1);
        }
        if (tiempo[k] == SecondsToTest && !prueba[k])
        {
            Prueba(input);
            prueba[k] = true;
        }
    }

    /// <summary>Half the containers leak: a leak presses the place's input, a sound one leaves it released.</summary>
    void Prueba(int input) => SendSignal(new(input), World.Random.NextSingle() * 10 >= 5);

    void Vaciar()
    {
        Array.Clear(tiempo_transcurrido);
        Array.Clear(tiempo);
        Array.Clear(prueba);
    }
}

/// <summary>What the belt's cam tells: the row of containers has come to rest under the pistons.</summary>
sealed class sensor_banda
{
    public bool posicion_lista { get; set; }
}
