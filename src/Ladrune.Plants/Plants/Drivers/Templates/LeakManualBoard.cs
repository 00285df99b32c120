using Ladrune.Plants.LeakTester;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>The leak tester in manual mode, driven by its rule table; a green lamp beside each part shows its coil.</summary>
[Scenario(56, Version = 2)]
sealed class LeakManualBoard : LeakTab
{
    public LeakManualBoard()
        : base(shown => new TemplateDriver(Templates.LeakDetector, shown.Length, TemplateBoard.PartsOf(Templates.LeakDetector, shown, 1)))
    {
        var machine = (TemplateDriver)Driver;
        foreach (var (i, place) in CoilPlaces.Index())
            Add(new Lamp(Lamp.Green, 6, () => machine.IsLit(i + 1)) { Position = place });
    }
}
