/*
 * Stages the bulb tester in three versions under one index. The first wires a single socket to its
 * own driver; the other two only choose the driver that their shared base attaches. The bench gets
 * callbacks that ask the driver what is lit, so no scene stores lamp state.
 */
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
        Add(new ControlBox(new Selector(0)) { Position = Controls, Scale = new(1.6f) });

        Callout("I:0.0", target: (100, -110), label: (100, -206));
        Callout("O:0.0", target: (-Pitch, BulbY + 44), label: (-205, 262));
    }
}

[Scenario(LightTesterScene.Index, Version = 2)]
sealed class InTurnScene() : LightCycleScene(new Ventiladores());

[Scenario(LightTesterScene.Index, Version = 3)]
sealed class SampledScene() : LightCycleScene(new BombaAgua());

/// <summary>The bulb tester lighting its bulbs in turn, with a switch for each.</summary>
abstract class LightCycleScene : PlantScene
{
    protected LightCycleScene(Ventiladores cycle)
    {
        Attach(cycle);
        // IsLit counts bulbs from 1, while the addresses below count from 0.
        Add(new TestBench(() => cycle.IsLit(1), () => cycle.IsLit(2), () => cycle.IsLit(3)));
        Add(new ControlBox(new Selector(0), new Selector(1), new Selector(2)) { Position = Controls, Scale = new(1.6f) });

        for (var bulb = 0; bulb < 3; bulb++)
        {
            // Runs -1, 0, 1 from left to right: bulb 2 gives 1, so its switch target lies 84 right
            // of the box's centre and its label 220.
            var side = bulb - 1;
            Callout($"I:0.{bulb}", target: (Controls.X + side * 84, -110), label: (Controls.X + side * 220, -206));
            Callout($"O:0.{bulb}", target: (side * Pitch, BulbY + 44), label: (side * 205, 262));
        }
    }
}
