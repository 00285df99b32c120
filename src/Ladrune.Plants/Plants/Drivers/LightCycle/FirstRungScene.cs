using Ladrune.Plants.LightTester;
using static Ladrune.Plants.LightTester.TestBench;

namespace Ladrune.Plants.Drivers.LightCycle;

/// <summary>The bulb tester with only its green socket live, and the other two empty.</summary>
[Scenario(LightTesterScene.Index, Version = 1)]
sealed class FirstRungScene : PlantScene
{
    public FirstRungScene()
    {
        var driver = Attach(new PruebaSemaforo());
        Add(new TestBench(() => driver.IsLit, yellow: null, red: null));
        Add(new ControlBox(new Selector(new(0))) { Position = Controls, Scale = new(1.6f) });

        Callout("I:0.0", target: (100, -110), label: (100, -206));
        Callout("O:0.0", target: (-Pitch, BulbY + 44), label: (-205, 262));
    }
}
