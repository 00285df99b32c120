/*
 * Hands the slicer tab's Judge a function that builds an Ejercicio57 from its parts.
 */
using Ladrune.Plants.FishPeeling;

namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>The fish slicer's eight parts.</summary>
[Scenario(73, Version = 1)]
sealed class SlicerChallengeScene : SlicerTab
{
    public SlicerChallengeScene() => Judge(parts => new Ejercicio57(parts));
}
