namespace Ladrune.Plants.LogDebarker;

/// <summary>A debarker that loads logs on command and spins its saws.</summary>
sealed class Maquina_25(Spawner troncos, Node sierras) : Plant
{
    readonly EdgeSpawner cargador = new(troncos);

    protected override void Comenzar() => troncos.Sweep();

    protected override void Update()
    {
        sierras.Active = Salida(1);
        cargador.Step(Salida(0));
    }
}
