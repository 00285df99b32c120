using Ladrune.Plants.IceLollies;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>The lolly bagger in manual mode: system, heater, drive, temperature lamp, cycle, clutch, sealer and cutter, each with its coil's green lamp.</summary>
[Scenario(19, Version = 2)]
sealed class IcePopBoard : LollyBaggerScene
{
    public IcePopBoard()
        : base(parts => new TemplateDriver(Templates.IcePops, parts.Length, TemplateBoard.PartsOf(Templates.IcePops, parts, first: 1)))
    {
        var machine = (TemplateDriver)Driver;
        foreach (var (i, at) in CoilLampsAt.Index())
            Add(new Plants.Lamp(Plants.Lamp.Green, 7, () => machine.IsLit(i + 1)).At(at.X, at.Y));
    }
}
