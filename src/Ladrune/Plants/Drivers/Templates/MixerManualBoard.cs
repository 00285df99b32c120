using Ladrune.Plants.Drivers.Following;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>The chocolate mixer in manual mode: power, mixer, heater and ready lamp. The road's speed machine shares its coils.</summary>
[Scenario(45, Version = 2)]
sealed class MixerManualBoard() : TemplateBoard(
    new Part(45, "dairy"), Templates.SpeedAndMixer, [Kind.Lamp, Kind.Motor, Kind.Lamp, Kind.Lamp], first: 3);
