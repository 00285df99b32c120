using Ladrune.Plants.Drivers.Following;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>The chicken feeder: system, automatic lamp, the lift both ways, auger, both gates both ways, water valve.</summary>
[Scenario(77, Version = 2)]
sealed class FeederSequenceBoard() : TemplateBoard(
    new Part(77, "barn"), Templates.ChickenFeeder, [Kind.Lamp, Kind.Lamp, Kind.Piston, Kind.Piston, Kind.Motor, Kind.Piston, Kind.Piston, Kind.Piston, Kind.Piston, Kind.Lamp]);
