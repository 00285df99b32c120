using Ladrune.Plants.IceCreamSandwich;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>The ice-cream sandwich line in manual mode, driven by its rule table; a green lamp beside each part shows its coil.</summary>
[Scenario(IceCreamSandwichScene.Index, Version = 2)]
sealed class SandwichManualBoard : SandwichTab
{
    public SandwichManualBoard()
        : base(shown => new TemplateDriver(Templates.IceCreamSandwich, shown.Length, TemplateBoard.PartsOf(Templates.IceCreamSandwich, shown, 1)))
    {
        var machine = (TemplateDriver)Driver;
        foreach (var (i, place) in CoilPlaces.Index())
            Add(new Lamp(Lamp.Green, 6, () => machine.IsLit(i + 1)) { Position = place });
    }
}
