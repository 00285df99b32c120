using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class ButtonTesterTests
{
    /// <summary>
    /// The carriage climbs a mark in 0.83 s, and a stop brings it back to mark 1 with its word, so that the next run
    /// climbs from the bottom again rather than from where the last one left it.
    /// </summary>
    [Fact]
    public void The_carriage_climbs_a_mark_in_0_83_s_and_a_stop_brings_it_back_to_mark_1()
    {
        using var player = new Player();
        player.Play("""
            scenario 54
            version 1
            rung I:0.0 -> OLT B:2.0
            rung LES(B:1, 5) B:2.0 -> ONO O:0.3
            load
            run
            expect B:1 1
            click plant-I:0.0
            until B:1 2 1.5
            hold B:1 2 0.75
            until B:1 3 0.15
            until B:1 5 2
            wait 0.5
            expect B:1 5
            stop
            wait 0.1
            expect B:1 1
            run
            wait 0.5
            expect B:1 1
            click plant-I:0.0
            until B:1 2 1
            until B:1 5 3
            """);
    }
}
