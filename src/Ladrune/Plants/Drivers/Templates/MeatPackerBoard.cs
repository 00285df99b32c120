using Ladrune.Plants.Drivers.Following;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>The meat packer: system, main belt, knife, the guillotine's belt and the double guillotine.</summary>
[Scenario(81, Version = 2)]
sealed class MeatPackerBoard() : TemplateBoard(Backdrops.Workshop(), Templates.MeatPacker, [Kind.Lamp, Kind.Motor, Kind.Motor, Kind.Motor, Kind.Motor]);
