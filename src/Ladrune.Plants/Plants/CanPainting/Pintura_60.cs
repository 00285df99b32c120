namespace Ladrune.Plants.CanPainting;

/// <summary>
/// The can painting line: a belt that brings a new can every 10 s of running, and three spray guns, each fed by its own
/// paint tank, that coat the cans as they pass. The program reads what is left in each tank.
/// </summary>
sealed class Pintura_60(Spawner latas) : Plant
{
    public const int Brazos = 3;
    public const float Llena = 100;

    readonly TimedSpawner llegada_lata = new(latas, seconds: 10);
    readonly Store[] cantidad_brazo = [new("AI:0", Llena), new("AI:1", Llena), new("AI:2", Llena)];

    /// <summary>Frames that each gun has sprayed since its tank last lost a unit; kept while it is off.</summary>
    readonly int[] tiempoTranscurrido_brazo = new int[Brazos];

    public bool enciende_banda_lata => Salida(0);

    /// <summary>The word as the program wrote it; only its display stops at 60.</summary>
    public float velocidad_lata => Analog("AO:0");

    /// <summary>Which guns spray: each while its output is on and its tank still holds paint.</summary>
    public bool[] brazo_pintura { get; } = new bool[Brazos];

    public float Cantidad(int brazo) => cantidad_brazo[brazo].Left;

    protected override void Update()
    {
        foreach (var store in cantidad_brazo)
            store.Report();
        llegada_lata.Step(enciende_banda_lata);
        for (var brazo = 0; brazo < Brazos; brazo++)
        {
            var store = cantidad_brazo[brazo];
            brazo_pintura[brazo] = Salida(brazo + 1) && !store.IsEmpty;
            if (!brazo_pintura[brazo] || ++tiempoTranscurrido_brazo[brazo] < World.StepsPerSecond)
                continue;
            tiempoTranscurrido_brazo[brazo] = 0;
            store.Take(1);
        }
    }

    /// <summary>The cans left from the last run go as the next starts.</summary>
    protected override void Comenzar() => latas.Sweep();

    /// <summary>The tanks are filled; the cans on the belt stay until the next run.</summary>
    protected override void Reiniciar()
    {
        foreach (var store in cantidad_brazo)
            store.Refill();
    }
}
