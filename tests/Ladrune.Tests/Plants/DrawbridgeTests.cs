/*
 * Works the bridge of scenario 10 by hand through two openings, with I:0.3 driving both outputs,
 * and checks the boats left in the scene.
 */
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class DrawbridgeTests
{
    [Fact]
    public void Opening_the_bridge_for_an_empty_river_does_not_pile_boats_up()
    {
        using var player = new Player();
        player.Play("""
            scenario 10
            rung I:0.3 -> ONO O:0.0
            rung I:0.3 -> ONO O:0.1
            load
            run
            press I:0.3
            until I:0.1 1 8
            until I:0.1 0 6
            release I:0.3
            wait 3.5
            press I:0.3
            hold I:0.0 0 6
            release I:0.3
            until I:0.0 1 10
            hold I:0.0 1 30
            """);

        // `Single` fails on no boat as well as on two.
        Assert.Single(player.World.Root.FindByTag("barco"));
    }
}
