/*
 * Ties each list position to the unit at the same place in units.Offered, for the captions, the
 * initial selection and the choice alike; the default must be among them, or First throws.
 */
using Ladrune.Calculator.Catalogue;
using Ladrune.Calculator.Units;

namespace Ladrune.Calculator.Screens;

/// <summary>A drop-down of the units offered for a value.</summary>
sealed class PLCDropdown : DropList
{
    public PLCDropdown(UnitConfiguration units, Action<UnitSO> choose)
        : base([.. units.Offered.Select(unit => unit.Unit.Simbol)])
    {
        Selected = units.Offered.Index().First(offer => offer.Item == units.Default).Index;
        OnChanged = index => choose(units.Offered[index]);
    }
}
