using Ladrune.Plants.Drivers.Following;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>The window blinds in manual mode: system, the blinds both ways and their lights on and off.</summary>
[Scenario(4, Version = 3)]
sealed class BlindsManualBoard() : TemplateBoard(
    new Part(4, "garden"), Templates.PressBlindsAndPencils, [Kind.Lamp, Kind.Motor, Kind.Motor, Kind.Lamp, Kind.Lamp], first: 6);
