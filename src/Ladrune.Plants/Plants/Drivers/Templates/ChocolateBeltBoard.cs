using Ladrune.Plants.ChocolateLine;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>
/// The chocolate line driven by its rule table, judged in automatic mode; in manual mode each part follows its coil, and
/// a green lamp beside it shows the coil.
/// </summary>
[Scenario(48, Version = 2)]
sealed class ChocolateBeltBoard : MouldingTab
{
    public ChocolateBeltBoard()
        : base(shown => new TemplateDriver(Templates.ChocolateBelt, shown.Length, TemplateBoard.PartsOf(Templates.ChocolateBelt, shown, 1)))
    {
        var machine = (TemplateDriver)Driver;
        foreach (var (i, place) in CoilPlaces.Index())
            Add(new Lamp(Lamp.Green, 6, () => machine.IsLit(i + 1)) { Position = place });
    }
}
