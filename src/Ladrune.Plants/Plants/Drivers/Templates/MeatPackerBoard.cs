using Ladrune.Plants.MeatPacking;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>The meat packer: system, main belt, knife, the guillotine's belt and the double guillotine.</summary>
[Scenario(81, Version = 2)]
sealed class MeatPackerBoard : PackerTab
{
    public MeatPackerBoard() => Judge(Templates.MeatPacker);
}
