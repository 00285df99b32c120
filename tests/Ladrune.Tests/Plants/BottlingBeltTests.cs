/*
 * Checks in scenario 64 how the tank level on AI:0 and the falling drops, counted by tag, depend
 * on the head at O:0.2 and the water at O:0.3.
 */
using Ladrune.Plants.BottlingBelt;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class BottlingBeltTests
{
    [Theory]
    [InlineData(true, true, "80")]
    [InlineData(false, true, "100")]
    [InlineData(true, false, "100")]
    public void Water_flows_at_four_units_a_second_only_with_the_head_down(bool head, bool water, string after5s)
    {
        using var player = Open(head, water);
        player.Play("wait 0.5");
        Assert.Equal(head && water, Drops(player) > 0);

        // Five seconds at 4 a second take 20 from the full 100; otherwise nothing leaves.
        player.Play($"wait 4.5\nexpect AI:0 {after5s}");
    }

    [Fact]
    public void An_empty_tank_stays_at_zero_and_gives_no_more_drops()
    {
        using var player = Open(head: true, water: true);
        // Emptying takes 100 / 4 = 25 s; the extra second lets the last drops vanish.
        player.Play("until AI:0 0 26\nwait 1");

        Assert.Equal(0, Drops(player));
        player.Play("hold AI:0 0 3");
        Assert.Equal(0, Drops(player));

        player.Play("stop\nuntil AI:0 100 0.2");
    }

    /// <summary>
    /// An output that is not wanted gets a rung on I:0.5, which no test presses.
    /// </summary>
    static Player Open(bool head, bool water)
    {
        var player = new Player();
        player.Play($"""
            scenario 64
            rung {(head ? "" : "I:0.5 ")}-> ONO O:0.2
            rung {(water ? "" : "I:0.5 ")}-> ONO O:0.3
            load
            run
            """);
        return player;
    }

    static int Drops(Player player) => player.World.Root.Subtree().Count(node => node.Tag == BottlingBeltZones.Gota);
}
