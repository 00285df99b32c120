using Ladrune.Plants.ChocolateLine;

namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>The chocolate line's challenge, which follows its sequence of eight parts.</summary>
[Scenario(48, Version = 1)]
sealed class ChocolateMouldingChallengeScene() : MouldingTab(parts => new Ejercicio49(parts));
