using Ladrune.Plants.ChocolateMixer;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>
/// The chocolate mixer in manual mode: power, mixer, heater and ready lamp, each with its coil's green lamp. The road's
/// speed machine shares its coils and runs unseen.
/// </summary>
[Scenario(45, Version = 2)]
sealed class MixerManualBoard : ChocolateMixerTab
{
    public MixerManualBoard()
    {
        var machine = Attach(Machine(Templates.SpeedAndMixer, Parts, first: 3));
        AddSensor();
        (float X, float Y)[] lamps = [(334, -80), (30, 60), (140, -162), (-120, 22)];
        foreach (var (k, (x, y)) in lamps.Index())
            CoilLamp(machine, k + 1, x, y);
    }
}
