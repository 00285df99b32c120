using Ladrune.Plants.Drivers.Following;

namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>The cutter's system, belt and the blade's two strokes, with the pieces cut.</summary>
[Scenario(91, Version = 1)]
sealed class CutterChallengeScene : BoardScene
{
    public CutterChallengeScene() : base(Backdrops.Workshop(), parts => new Ejercicio74(parts), sensor: true, Kind.Lamp, Kind.Motor, Kind.Piston, Kind.Piston)
    {
        var cutter = (Ejercicio74)Driver;
        Add(new Slab(300, 64, Finish.Steel, 10).At(0, 190));
        Add(new Caption(("Piezas", "Pieces")) { Font = new(24, Face.Bold) }.At(-60, 190));
        Add(new Readout(110, () => $"{cutter.Secuencia2}/{cutter.Cantidad}").At(70, 190));
    }
}
