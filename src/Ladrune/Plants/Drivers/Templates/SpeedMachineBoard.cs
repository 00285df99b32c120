using Ladrune.Plants.Drivers.Following;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>The road's speed machine in manual mode: its system and its speed. The chocolate mixer shares its coils.</summary>
[Scenario(68, Version = 3)]
sealed class SpeedMachineBoard() : TemplateBoard(new Part(68, "roadside"), Templates.SpeedAndMixer, [Kind.Lamp, Kind.Lamp]);
