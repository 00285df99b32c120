using Ladrune.Plants.Drivers.Following;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>The office lamps in manual mode: the system and three lamp groups.</summary>
[Scenario(7, Version = 2)]
sealed class OfficeLampsManualBoard() : TemplateBoard(new Part(7, "hall"), Templates.OfficeLamps, [Kind.Lamp, Kind.Lamp, Kind.Lamp, Kind.Lamp]);
