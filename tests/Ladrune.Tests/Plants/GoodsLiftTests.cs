/*
 * Plays two ladder scripts against the scenario 40 lift, with held inputs wired to its outputs,
 * and leaves the pass or fail to the waits and expectations in the script.
 */
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class GoodsLiftTests
{
    [Fact]
    public void The_door_signal_repeats_its_command_3_s_late()
    {
        using var player = new Player();
        // The command lasts about 1 s, so the 1.8 s hold after the release puts the signal's fall
        // about 2.8 to 3.1 s after the command rose.
        player.Play("""
            scenario 40
            rung I:0.3 -> ONO O:0.0
            load
            run
            expect I:0.0 1
            press I:0.3
            until O:0.0 1 0.2
            wait 1
            release I:0.3
            until O:0.0 0 0.2
            hold I:0.0 1 1.8
            until I:0.0 0 0.3
            hold I:0.0 0 0.8
            until I:0.0 1 0.3
            """);
    }

    [Fact]
    public void The_upper_floor_does_not_stop_the_cabin_and_the_lower_one_does()
    {
        using var player = new Player();
        player.Play("""
            scenario 40
            rung I:0.3 -> ONO O:0.1
            rung I:0.4 -> ONO O:0.2
            load
            run
            press I:0.3
            until I:0.1 1 4.5
            until I:0.1 0 1
            release I:0.3
            expect I:0.2 0
            press I:0.4
            until I:0.2 1 6
            hold I:0.2 1 2
            """);
    }
}
