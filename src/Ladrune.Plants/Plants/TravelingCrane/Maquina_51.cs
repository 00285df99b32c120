namespace Ladrune.Plants.TravelingCrane;

/// <summary>The belt of the traveling crane: it brings the boxes that the crane takes, and shows its speed.</summary>
sealed class Maquina_51(Spawner cajas, Node agarre) : Plant
{
    /// <summary>Stage units to one unit of "AO:0".</summary>
    public const float Pace = 2.5f;

    readonly EdgeSpawner alimentador = new(cajas);

    /// <summary>"AO:0" capped at 60, for the display.</summary>
    public float velocidad_banda_1 { get; private set; }

    public bool enciende_banda_1 { get; private set; }

    protected override void Reiniciar() => cajas.Sweep();

    protected override void Update()
    {
        velocidad_banda_1 = Math.Min(Analog("AO:0"), 60);
        alimentador.Step(Salida(0));
        enciende_banda_1 = Salida(6);
        agarre.Active = Salida(5);
    }
}
