/*
 * Plays the answer of scenario 22 until I:0.7 comes on, then stops and restarts it, expecting
 * I:0.6 on and I:0.0 off at the restart.
 */
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class ChairLiftTests
{
    [Fact]
    public void A_stop_cancels_the_next_chair_and_brings_the_carriage_home()
    {
        using var player = new Player();
        player.Play("""
            scenario 22
            answer
            run
            until I:0.4 1 5
            push I:0.3
            until I:0.7 1 15
            wait 8
            expect I:0.6 0
            stop
            run
            expect I:0.6 1
            expect I:0.0 0
            wait 35
            """);

        // Assert.Single also fails on two, so a chair left over from before the stop would show.
        Assert.Single(player.World.Root.FindByTag("silla"));
    }
}
