namespace Ladrune.Plants.CartonCollator;

/// <summary>
/// The carton collator line: a feeder that puts one carton on belt 1 at each rising edge of "O:0.0", and three belts
/// that run while "O:0.1" to "O:0.3" are on, at the speeds of "AO:0" to "AO:2".
/// </summary>
sealed class Maquina_53(Spawner cajas) : Plant
{
    /// <summary>Stage units to one unit of the plant's speeds.</summary>
    public const float Pace = 2.5f;

    readonly EdgeSpawner alimentador = new(cajas);

    /// <summary>What the three displays show: the words as read, with no cap.</summary>
    public float velocidad_banda_1 { get; private set; }

    public float velocidad_banda_2 { get; private set; }

    public float velocidad_banda_3 { get; private set; }

    public bool enciende_banda_1 { get; private set; }

    public bool enciende_banda_2 { get; private set; }

    public bool enciende_banda_3 { get; private set; }

    protected override void Reiniciar()
    {
        (velocidad_banda_1, velocidad_banda_2, velocidad_banda_3) = (0, 0, 0);
        Destruir_Cajas();
    }

    protected override void Update()
    {
        (velocidad_banda_1, velocidad_banda_2, velocidad_banda_3) = (Analog("AO:0"), Analog("AO:1"), Analog("AO:2"));
        (enciende_banda_1, enciende_banda_2, enciende_banda_3) = (Salida(1), Salida(2), Salida(3));
        alimentador.Step(Salida(0));
    }

    /// <summary>Every carton goes at once when the learner stops the plant.</summary>
    void Destruir_Cajas() => cajas.Sweep();
}
