using Ladrune.Plants.FishPeeling;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>The fish slicer: system, turner, the disc's two strokes, belt, the blade's two strokes and the slicer.</summary>
[Scenario(73, Version = 2)]
sealed class FishSlicerBoard : SlicerTab
{
    public FishSlicerBoard()
    {
        var machine = Judge(Templates.FishSlicer);
        Add(new LatchingButton("plant-cycle", ("Ciclo", "Cycle"), machine.IniciarCiclo, () => machine.Ciclo).At(BoxX, BoxY - 100));
    }
}
