using Ladrune.Plants.WireCutter;

namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>The cutter's system, belt and the blade's two strokes, with the pieces cut.</summary>
[Scenario(91, Version = 1)]
sealed class CutterChallengeScene : CutterTab
{
    public CutterChallengeScene()
    {
        var cutter = Judge(parts => new Ejercicio74(parts));
        Add(new Slab(260, 56, Finish.Steel, 10).At(-250, -60));
        Add(new Caption(("Piezas", "Pieces")) { Font = new(24, Face.Bold) }.At(-300, -60));
        Add(new Readout(100, () => $"{cutter.Secuencia2}/{cutter.Cantidad}").At(-190, -60));
    }
}
