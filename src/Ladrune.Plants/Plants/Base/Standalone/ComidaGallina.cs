namespace Ladrune.Plants.Standalone;

/// <summary>A feeder that drops a portion at regular times while it is switched on.</summary>
sealed class ComidaGallina(Spawner objeto, float frecuencia = 1) : Behaviour
{
    double tiempoUltimaInstancia;

    public bool Comienza { get; set; }

    protected override void Update()
    {
        if (!Comienza || World.Time - tiempoUltimaInstancia <= frecuencia)
            return;
        objeto.Spawn();
        tiempoUltimaInstancia = World.Time;
    }
}
