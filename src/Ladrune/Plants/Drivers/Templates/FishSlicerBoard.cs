using Ladrune.Plants.Drivers.Following;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>The fish slicer: system, turner, the disc's two strokes, belt, the blade's two strokes and the slicer.</summary>
[Scenario(73, Version = 2)]
sealed class FishSlicerBoard : TemplateBoard
{
    public FishSlicerBoard() : base(
        Backdrops.Workshop(), Templates.FishSlicer, [Kind.Lamp, Kind.Piston, Kind.Piston, Kind.Piston, Kind.Motor, Kind.Piston, Kind.Piston, Kind.Motor])
    {
        Add(new LatchingButton("plant-cycle", ("Ciclo", "Cycle"), Machine.IniciarCiclo, () => Machine.Ciclo).At(0, ControlsY + 14));
    }
}
