/*
 * Builds the bulb bench around the cycle driver that a subclass passes in; the bulbs only read it,
 * through IsLit, which counts lamps from 1.
 */
using Ladrune.Plants.LightTester;
using static Ladrune.Plants.LightTester.TestBench;

namespace Ladrune.Plants.Drivers.LightCycle;

/// <summary>The bulb tester lighting its bulbs in turn, with a switch for each.</summary>
abstract class LightCycleScene : PlantScene
{
    protected LightCycleScene(Ventiladores cycle)
    {
        Attach(cycle);
        Add(new TestBench(() => cycle.IsLit(1), () => cycle.IsLit(2), () => cycle.IsLit(3)));
        Add(new ControlBox(new Selector(new(0)), new Selector(new(1)), new Selector(new(2))) { Position = Controls, Scale = new(1.6f) });

        for (var bulb = 0; bulb < 3; bulb++)
        {
            // Bulbs 0, 1 and 2 give sides -1, 0 and 1, so the output labels stand at x -205, 0 and
            // 205.
            var side = bulb - 1;
            Callout($"I:0.{bulb}", target: (Controls.X + side * 84, -110), label: (Controls.X + side * 220, -206));
            Callout($"O:0.{bulb}", target: (side * Pitch, BulbY + 44), label: (side * 205, 262));
        }
    }
}
