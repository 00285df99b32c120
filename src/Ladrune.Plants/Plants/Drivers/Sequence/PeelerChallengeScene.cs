using Ladrune.Plants.WatermelonPeeler;

namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>The watermelon peeler's challenge, which follows its sequence of nine parts.</summary>
[Scenario(47, Version = 1)]
sealed class PeelerChallengeScene() : PeelerTab(parts => new Ejercicio48(parts));
