/*
 * Lays out the bench, its controls and their callouts; there is no plant logic here, as each bulb
 * reads its output directly through the function handed to TestBench.
 */
using Ladrune.Look;
using static Ladrune.Plants.LightTester.TestBench;

namespace Ladrune.Plants.LightTester;

/// <summary>A bulb tester whose three sockets follow three outputs, with two buttons and a switch on its front.</summary>
[Scenario(Index)]
sealed class LightTesterScene : PlantScene
{
    public const int Index = 8;

    public LightTesterScene()
    {
        Add(new TestBench(Output(0), Output(1), Output(2)));
        Add(new ControlBox(new PushButton(new(0), Colors.Action), new PushButton(new(1), Colors.Stop), new Selector(new(2)))
        {
            Position = Controls,
            Scale = new(1.6f),
        });

        // These targets are literals 84 apart around the x of Controls, 100, so moving the box
        // means changing them too.
        Callout("I:0.0", target: (16, -110), label: (-120, -206));
        Callout("I:0.1", target: (100, -110), label: (100, -206));
        Callout("I:0.2", target: (184, -110), label: (320, -206));
        // Built from the bench's own constants, so the target follows its socket: here (-165,
        // 182).
        Callout("O:0.0", target: (-Pitch, BulbY + 44), label: (-205, 262));
        Callout("O:0.1", target: (0, BulbY + 44), label: (0, 262));
        Callout("O:0.2", target: (Pitch, BulbY + 44), label: (200, 262));
    }
}
