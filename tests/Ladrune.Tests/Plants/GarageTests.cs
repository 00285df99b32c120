/*
 * Follows one opening of the door in scenario 11 under its shipped answer and compares the two
 * large lamps with the limit sensors at each stage. A lamp counts as lit when exactly one node
 * carries its tag.
 */
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class GarageTests
{
    [Fact]
    public void The_large_lamps_beside_the_limits_repeat_their_sensors()
    {
        using var player = new Player();
        player.Play("""
            scenario 11
            answer
            run
            expect I:0.4 1
            """);
        Assert.Equal((false, true), Lit());

        player.Play("""
            click plant-I:0.0
            until O:0.0 1 0.3
            wait 0.1
            click plant-I:0.1
            until I:0.4 0 0.5
            """);
        // Between the limits neither sensor is on, so both lamps must be out.
        Assert.Equal((false, false), Lit());

        player.Play("until I:0.3 1 4");
        Assert.Equal((true, false), Lit());

        player.Play("stop");
        Assert.Equal((false, false), Lit());

        (bool Open, bool Closed) Lit() =>
            (player.World.Root.FindByTag("open-lamp").Count == 1, player.World.Root.FindByTag("closed-lamp").Count == 1);
    }
}
