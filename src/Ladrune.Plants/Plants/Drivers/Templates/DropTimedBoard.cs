using Ladrune.Plants.DropTester;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>The drop tester: system, vacuum, and the cups' way down and up.</summary>
[Scenario(21, Version = 2)]
sealed class DropTimedBoard : DropTesterTab
{
    public DropTimedBoard()
    {
        Attach(Machine(Templates.DropTester, Parts));
        AddSensor();
    }
}
