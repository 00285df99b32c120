namespace Ladrune.Plants.Drivers.LightCycle;

/// <summary>Lights the green lamp from the coil of the first rung, whatever its tag.</summary>
sealed class PruebaSemaforo() : Driver(coils: 1)
{
    const int Lit = 10;

    public bool IsLit => Secuencia == Lit;

    protected override double Period => 0;

    protected override void RunningStep()
    {
        BindTo(1, rung: 0);
        Secuencia = On(1) ? Lit : 0;
    }
}
