using Ladrune.Plants.TabletPackaging;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>The tablet counter: system, belt and the stopper.</summary>
[Scenario(74, Version = 1)]
sealed class TabletCounterBoard : CounterTab
{
    public TabletCounterBoard() => CoilLamps(Judge(Templates.TabletCounter), Lamps);
}
