using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class IcePackingTests
{
    /// <summary>I:0.4, I:0.5 and I:0.6 stand for the three commands.</summary>
    [Theory]
    [InlineData("press I:0.4\npress I:0.5", "I:0.1", false)] // a step waits while another command is on
    [InlineData("press I:0.5", "I:0.2", false)] // the rollers wait for a loading
    [InlineData("press I:0.4\nwait 2\npress I:0.5", "I:0.2", false)] // and for the loading's command to go off
    [InlineData("press I:0.4\nwait 2\nrelease I:0.4\npress I:0.6", "I:0.3", false)] // the cut waits for the rollers
    [InlineData("press I:0.4\nwait 2\nrelease I:0.4\npress I:0.5", "I:0.2", true)]
    public void A_step_starts_only_in_turn_and_alone(string commands, string pulse, bool starts)
    {
        using var player = Open();
        player.Play(commands);
        player.Play(starts ? $"until {pulse} 1 0.2\nuntil {pulse} 0 1.1" : $"hold {pulse} 0 2");
    }

    [Fact]
    public void After_a_stop_in_mid_cycle_the_next_loading_pulses_again()
    {
        using var player = Open();
        player.Play("press I:0.4\nuntil I:0.1 1 0.2\nrelease I:0.4\nwait 1.5\nstop\nrun");
        player.Play("press I:0.5\nhold I:0.2 0 1.5\nrelease I:0.5");
        player.Play("press I:0.4\nuntil I:0.1 1 0.2\nrelease I:0.4\nwait 1.5\npress I:0.5\nuntil I:0.2 1 0.2");
    }

    /// <summary>
    /// The task's hint stops the fourth load by comparing the count, with the counter's rung above: the counter's
    /// done bit comes a scan after its count, too late when the cut's timer is already done.
    /// </summary>
    [Theory]
    [InlineData("rung T:2.DN -> CTU C:0 3\nrung T:2.DN /C:0.DN -> OLT O:0.0", true)]
    [InlineData("rung T:2.DN -> CTU C:0 3\nrung LES(C:0.ACC, 3) T:2.DN -> OLT O:0.0", false)]
    [InlineData("rung LES(C:0.ACC, 3) T:2.DN -> OLT O:0.0\nrung I:0.3 -> CTU C:0 3", false)]
    public void The_third_bag_ends_the_run_only_when_the_count_is_compared(string lastRungs, bool loadsAFourth)
    {
        using var player = new Player();
        player.Play($"""
            scenario 63
            rung I:0.0 -> CLR C:0.ACC
            rung I:0.0 -> OLT O:0.0
            rung I:0.1 -> OUL O:0.0
            rung (I:0.1 | B:0.1) /T:0.DN -> ONO B:0.1
            rung B:0.1 -> TON T:0 3
            rung T:0.DN -> OLT O:0.1
            rung I:0.2 -> OUL O:0.1
            rung (I:0.2 | B:0.2) /T:1.DN -> ONO B:0.2
            rung B:0.2 -> TON T:1 4
            rung T:1.DN -> OLT O:0.2
            rung I:0.3 -> OUL O:0.2
            rung (I:0.3 | B:0.3) /T:2.DN -> ONO B:0.3
            rung B:0.3 -> TON T:2 2
            {lastRungs}
            load
            run
            push I:0.0
            until C:0.ACC 3 40
            """);
        player.Play(loadsAFourth ? "until I:0.1 1 3" : "hold I:0.1 0 6");
    }

    static Player Open()
    {
        var player = new Player();
        player.Play("scenario 63\nrung I:0.4 -> ONO O:0.0\nrung I:0.5 -> ONO O:0.1\nrung I:0.6 -> ONO O:0.2\nload\nrun");
        return player;
    }
}
