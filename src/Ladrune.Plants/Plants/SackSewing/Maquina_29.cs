namespace Ladrune.Plants.SackSewing;

/// <summary>A belt that takes sacks past a grain dispenser and a sewing machine.</summary>
sealed class Maquina_29(Animator surtidora, Animator costurera, Spawner sacos) : Plant
{
    readonly EdgeSpawner alimentador = new(sacos);

    public bool enciende_banda_saco => Salida(2);

    protected override void Reiniciar() => sacos.Sweep();

    protected override void Update()
    {
        surtidora.Play(Salida(1) ? "surtir" : "base_surtidora");
        costurera.Play(Salida(3) ? "coser" : "base_costurera");
        alimentador.Step(Salida(0));
    }
}
