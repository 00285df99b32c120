namespace Ladrune.Plants.BoxLifter;

/// <summary>A box lifting line: a feeder on a low belt, a platform that carries each box up, and a high belt beyond.</summary>
sealed class Maquina_86(Spawner cajas) : Plant
{
    /// <summary>Stage units to one unit of the "AO:" speeds.</summary>
    public const float Pace = 2.5f;

    readonly EdgeSpawner alimentador = new(cajas);

    /// <summary>What the three displays show: "AO:0" to "AO:2", capped at 60.</summary>
    public float velocidad_banda_1 { get; private set; }

    public float velocidad_banda_2 { get; private set; }

    public float velocidad_banda_3 { get; private set; }

    public bool enciende_banda_1 { get; private set; }

    public bool enciende_banda_2 { get; private set; }

    public bool enciende_banda_3 { get; private set; }

    /// <summary>The boxes of the last run stay where they halted until the next one begins.</summary>
    protected override void Comenzar() => cajas.Sweep();

    protected override void Update()
    {
        velocidad_banda_1 = Math.Min(Analog("AO:0"), 60);
        velocidad_banda_2 = Math.Min(Analog("AO:1"), 60);
        velocidad_banda_3 = Math.Min(Analog("AO:2"), 60);
        alimentador.Step(Salida(0));
        (enciende_banda_1, enciende_banda_2, enciende_banda_3) = (Salida(1), Salida(2), Salida(3));
    }
}
