using Ladrune.Plants.IndustrialLamps;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>The warehouse's lamps in manual mode: the system and three lamp groups, each with its coil's green lamp.</summary>
[Scenario(7, Version = 2)]
sealed class OfficeLampsManualBoard : LampGroupsScene
{
    public OfficeLampsManualBoard()
        : base(parts => new TemplateDriver(Templates.OfficeLamps, parts.Length, TemplateBoard.PartsOf(Templates.OfficeLamps, parts, first: 1)))
    {
        var machine = (TemplateDriver)Driver;
        foreach (var (i, at) in CoilLampsAt.Index())
            Add(new Plants.Lamp(Plants.Lamp.Green, 8, () => machine.IsLit(i + 1)).At(at.X, at.Y));
    }
}
