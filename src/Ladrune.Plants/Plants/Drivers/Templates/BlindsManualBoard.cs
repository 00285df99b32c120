using Ladrune.Plants.SmartHouse;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>The house's blind and lights in manual mode: system, the blind both ways and the lights on and off.</summary>
[Scenario(House.Index, Version = 3)]
sealed class BlindsManualBoard : BlindsHouseScene
{
    public BlindsManualBoard()
        : base(parts => new TemplateDriver(Templates.PressBlindsAndPencils, parts.Length, TemplateBoard.PartsOf(Templates.PressBlindsAndPencils, parts, first: 6)))
    {
        var machine = (TemplateDriver)Driver;
        foreach (var (i, at) in CoilLampsAt.Index())
            Add(new Plants.Lamp(Plants.Lamp.Green, 8, () => machine.IsLit(i + 1)).At(at.X, at.Y));
    }
}
