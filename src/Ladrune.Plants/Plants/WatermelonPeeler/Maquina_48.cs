using Ladrune.Plc;

namespace Ladrune.Plants.WatermelonPeeler;

/// <summary>
/// The watermelon line: a feeder that drops a fruit on each rising edge, the belt under the two claw arms, and the saw
/// unit that peels a fruit lifted into it.
/// </summary>
sealed class Maquina_48(Spawner sandias, Animator sierras, Node corte) : Plant
{
    public static readonly InputNumber FruitReleased = new(0);
    public static readonly InputNumber PositionInput = new(9);
    public static readonly InputNumber GripInput = new(10);

    readonly EdgeSpawner alimentador = new(sandias, releases: FruitReleased);

    /// <summary>How many fruits both claws hold now.</summary>
    int sujetas;

    public bool enciende_banda_sandia { get; private set; }

    /// <summary>The belt speed as its display shows it: "AO:0", up to 60.</summary>
    public float velocidad_sandia { get; private set; }

    /// <summary>The belt speed as the fruits take it: "AO:0" as it stands.</summary>
    public float Velocidad => Analog("AO:0");

    /// <summary>The saws are lowered and turning, so a fruit that comes into them is peeled.</summary>
    public bool Cutting => corte.Active;

    /// <summary>
    /// A fruit is held by both claws, or no longer is. The input stays on while any fruit is held, whatever the others do.
    /// </summary>
    public void Sujeta(bool both)
    {
        var before = sujetas > 0;
        sujetas = Math.Max(0, sujetas + (both ? 1 : -1));
        if (sujetas > 0 != before)
            SendSignal(GripInput, sujetas > 0);
    }

    /// <summary>The fruits of the last run stay on the belt while stopped, and go when the next run starts.</summary>
    protected override void Comenzar() => sandias.Sweep();

    protected override void Reiniciar() => velocidad_sandia = 0;

    protected override void Update()
    {
        velocidad_sandia = Math.Min(Analog("AO:0"), 60);
        enciende_banda_sandia = Salida(1);
        sierras.Play(Salida(2) ? "sierras_cortar" : "sierras_base");
        corte.Active = Salida(2);
        alimentador.Step(Salida(0));
    }
}
