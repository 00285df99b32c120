namespace Ladrune.Plc;

/// <summary>The momentary pushbuttons: every press is followed by its own release, which later presses do not put off.</summary>
sealed class Pulso(MemoriesManager memory, worldoutlet runtime) : InputPanel(memory, runtime)
{
    const double PulseSeconds = 0.5;

    public static Pulso Instance => World.Get<Pulso>();

    public override void Activo(int n)
    {
        base.Activo(n);
        After(PulseSeconds, () => Inactivo(n));
    }
}
