namespace Ladrune.Plants.Drivers.LightCycle;

/// <summary>Lights green, yellow and red strictly in turn, each while its coil is on. It looks every frame.</summary>
class Ventiladores() : Driver(Lamps)
{
    const int Lamps = 3;

    /// <summary>Each lamp has a step in which it is awaited and, ten later, one in which it is lit.</summary>
    const int StepsPerLamp = 20;

    protected override double Period => 0;

    /// <param name="k">1 is green, 2 yellow and 3 red.</param>
    public bool IsLit(int k) => Secuencia == LitStep(k);

    protected override void RunningStep()
    {
        // A lamp without a coil of its own answers to the first rung.
        for (var k = 1; k <= Lamps; k++)
            BindTo(k, rung: 0);
        Bind(LabelledRungs);
        for (var k = 1; k <= Lamps; k++)
        {
            Advance((k - 1) * StepsPerLamp, On(k), LitStep(k));
            Advance(LitStep(k), Off(k), k % Lamps * StepsPerLamp);
        }
    }

    static int LitStep(int k) => k * StepsPerLamp - StepsPerLamp / 2;
}

/// <summary>The same cycle, looking at the coils only twice a second.</summary>
sealed class BombaAgua : Ventiladores
{
    protected override double Period => 0.5;
}
