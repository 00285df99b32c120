using Ladrune.Plants;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class FeedServerTests
{
    [Fact]
    public void Grains_and_drops_fall_ten_a_second_each_and_stop_at_empty()
    {
        using var player = new Player();
        player.Play("""
            scenario 77
            rung I:0.3 -> ONO O:0.1
            rung I:0.3 -> ONO O:0.2
            load
            run
            press I:0.3
            wait 2
            """);

        // Each store keeps its own time, so the two flows do not slow each other.
        player.Play("expect AI:0 298..300\nexpect AI:1 79..81");
        player.Play("until AI:1 0 8.5\nwait 1\nexpect AI:1 0\nexpect AI:0 209..211");

        // Nothing more falls once the hopper is empty, although its output stays on.
        player.Play("until AI:0 0 21.5\nwait 2\nexpect AI:0 0\nexpect O:0.1 1");
        Assert.Equal(0, Pieces());

        player.Play("stop\nexpect AI:0 319\nexpect AI:1 100");

        int Pieces() => player.World.Root.Subtree().OfType<Spawner>().Sum(spawner => spawner.Pieces.Count);
    }
}
