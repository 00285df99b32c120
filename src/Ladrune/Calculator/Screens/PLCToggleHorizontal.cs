using Ladrune.Calculator.Catalogue;
using Ladrune.Calculator.Units;
using Ladrune.Look;

namespace Ladrune.Calculator.Screens;

/// <summary>The units offered for a value as a row of toggles, of which one is on.</summary>
sealed class PLCToggleHorizontal : Row
{
    public const int LimitToggles = 4;

    public PLCToggleHorizontal(UnitConfiguration units, Func<UnitSO?> chosen, Action<UnitSO> choose)
    {
        Gap = 8;
        Children.Add(units.Offered.Select(unit => new TextButton(ButtonStyles.Outlined, unit.Unit.Simbol, () => choose(unit))
        {
            SelectedWhen = () => chosen() == unit,
        }));
    }
}
