using Ladrune.Plants.MeatPacking;

namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>The meat packer's system, two belts, knife and guillotine.</summary>
[Scenario(81, Version = 1)]
sealed class MeatChallengeScene : PackerTab
{
    public MeatChallengeScene() => Judge(parts => new Ejercicio71(parts));
}
