namespace Ladrune.Plants.SoapTester;

/// <summary>A fed belt that carries soap bars under three inspection sensors, each of which looks away after each bar.</summary>
sealed class maquina61(FedBelt banda, Spawner jabones, SensorBlanking[] sensores) : Plant
{
    public FedBelt Banda => banda;

    public bool enciende_banda_jabon => banda.Runs;

    /// <summary>The word as the program wrote it; only its display stops at 60.</summary>
    public float velocidad_jabon => FedBelt.Speed;

    /// <summary>A bar has reached sensor 0, 1 or 2: the sensor lets it go a second later.</summary>
    public void ActivarYDesactivarEnSegundos(int sensor) => sensores[sensor].Blank();

    /// <summary>Tested bars stay in the crate after a stop, and are cleared away when the next run begins.</summary>
    protected override void Comenzar() => jabones.Sweep();

    protected override void Update() => banda.Step();
}
