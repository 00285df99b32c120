using Ladrune.Plants.PenTester;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>The pen bench in manual mode: power, drum, the clamp's two strokes and the carriage's two ways, each with its coil's green lamp.</summary>
[Scenario(17, Version = 2)]
sealed class PenManualBoard : PenBenchScene
{
    public PenManualBoard()
        : base(parts => new TemplateDriver(Templates.PenTester, parts.Length, TemplateBoard.PartsOf(Templates.PenTester, parts, first: 1)))
    {
        var machine = (TemplateDriver)Driver;
        foreach (var (i, at) in CoilLampsAt.Index())
            Add(new Plants.Lamp(Plants.Lamp.Green, 7, () => machine.IsLit(i + 1)).At(at.X, at.Y));
    }
}
