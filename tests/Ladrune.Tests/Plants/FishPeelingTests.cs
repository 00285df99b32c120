/*
 * Drives scenario 73 with ladder programs written for one situation each: cutting the head, riding
 * the belt to the crate, waiting behind an open flap, and falling before the cut. The scripts wait
 * on the plant's sensors, and the tests then read the fish behaviours for what the sensors do not
 * tell, such as how many fish there are and which are cut.
 */
using Ladrune.Plants.FishPeeling;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class FishPeelingTests
{
    /// <summary>
    /// The rows stand on both sides of the limit, 599 and 600, and then give ample speed with the
    /// saw's output left off.
    /// </summary>
    [Theory]
    [InlineData(599, true, false)]
    [InlineData(600, true, true)]
    [InlineData(900, false, false)]
    public void The_raised_saw_cuts_the_head_only_while_it_turns_at_least_at_600(int spin, bool sawOn, bool cut)
    {
        using var player = new Player();
        // T:0 ends the request on O:0.0 after one second, so a single fish comes although I:0.2
        // stays pressed. With I:0.6 on, I:0.4 chooses the movement: O:0.3 while it is on, O:0.2
        // once it is off.
        player.Play($"""
            scenario 73
            rung I:0.2 -> MOV {spin} AO:1
            rung I:0.2 -> TON T:0 1
            rung I:0.2 /T:0.DN -> ONO O:0.0
            rung I:0.2 I:0.6 I:0.4 -> ONO O:0.3
            rung I:0.2 I:0.6 /I:0.4 -> ONO O:0.2
            {(sawOn ? "rung I:0.2 -> ONO O:0.1" : "")}
            load
            run
            press I:0.2
            until I:0.6 1 3
            until I:0.4 0 8
            until I:0.5 1 2
            wait 1
            """);

        var fish = Assert.Single(player.World.Root.Subtree().SelectMany(static node => node.Behaviours.OfType<pez57>()));
        Assert.Equal(cut, fish.Cortada);
        player.Play($"expect I:0.7 {(cut ? 1 : 0)}");
    }

    [Fact]
    public void A_landed_fish_rides_the_belt_to_the_crate_and_stays_after_a_stop_until_the_next_run()
    {
        using var player = new Player();
        // The flap output O:0.4 waits for T:1, one second after I:0.6 comes on. I:0.6 must be off
        // again by the time I:0.8 reports the fish.
        player.Play("""
            scenario 73
            rung I:0.2 -> TON T:0 1
            rung I:0.2 /T:0.DN -> ONO O:0.0
            rung I:0.2 I:0.6 -> TON T:1 1
            rung T:1.DN -> ONO O:0.4
            load
            run
            press I:0.2
            until I:0.8 1 4
            expect I:0.6 0
            stop
            """);
        Assert.NotEmpty(Fish(player));

        // The new run does the clearing; the short wait gives the world steps in which to remove
        // the fish.
        player.Play("run\nwait 0.2");
        Assert.Empty(Fish(player));
    }

    /// <summary>
    /// The flap is the timer's done bit, which outlasts its rung, so the next fish is asked for while the flap is still
    /// open: it waits in the ice box until the flap closes, and is then hung and cut like the first.
    /// </summary>
    [Fact]
    public void A_fish_asked_for_while_the_flap_is_open_waits_and_is_then_cut()
    {
        using var player = new Player();
        // B:0.0 remembers a cut from I:0.7 until the rising edge of I:0.8. Meanwhile T:0 ends
        // O:0.2 after two seconds, and T:1 opens the flap one second after I:0.5 goes off.
        // Clearing B:0.0 lets O:0.0 ask for the next fish while O:0.4 is still on, which is the
        // overlap under test.
        player.Play("""
            scenario 73
            rung (I:0.0 | O:0.5) /I:0.1 -> ONO O:0.5
            rung O:0.5 -> ONO O:0.1
            rung O:0.5 -> MOV 50 AO:0
            rung O:0.5 -> MOV 900 AO:1
            rung O:0.5 /I:0.4 /I:0.6 /B:0.0 -> ONO O:0.0
            rung O:0.5 I:0.6 I:0.4 -> ONO O:0.3
            rung I:0.7 -> OLT B:0.0
            rung B:0.0 -> TON T:0 2
            rung O:0.5 I:0.6 /I:0.4 /T:0.DN -> ONO O:0.2
            rung B:0.0 /I:0.5 -> TON T:1 1
            rung T:1.DN -> ONO O:0.4
            rung ^I:0.8 -> OUL B:0.0
            load
            run
            push I:0.0
            until I:0.8 1 20
            until O:0.0 1 0.5
            expect O:0.4 1
            expect I:0.4 0
            until O:0.4 0 1
            until I:0.4 1 0.2
            until I:0.6 1 2
            until I:0.4 0 10
            until I:0.7 1 5
            """);
        // Both fish count, so the first must still exist in its cut state when the second is cut.
        Assert.Equal(2, Fish(player).Count(static fish => fish.Cortada));
    }

    [Fact]
    public void A_fish_let_go_before_the_limit_lands_on_the_belt_no_longer_waiting()
    {
        using var player = new Player();
        // Here the flap follows I:0.6 at once, so the fish is let go while I:0.4 is still on. That
        // sensor has to be off once the fish lands.
        player.Play("""
            scenario 73
            rung I:0.2 -> TON T:0 1
            rung I:0.2 /T:0.DN -> ONO O:0.0
            rung I:0.2 I:0.6 -> ONO O:0.4
            load
            run
            press I:0.2
            until I:0.4 1 2
            until I:0.8 1 4
            expect I:0.4 0
            """);
        Assert.False(Assert.Single(Fish(player)).Cortada);
    }

    /// <summary>
    /// Evaluated anew at each call, so it shows the fish present at that moment.
    /// </summary>
    static IEnumerable<pez57> Fish(Player player) =>
        player.World.Root.Subtree().SelectMany(static node => node.Behaviours.OfType<pez57>());
}
