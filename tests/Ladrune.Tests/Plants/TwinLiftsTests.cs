/*
 * Moves the two cars of scenario 90 by hand and checks their floor switches, the passengers' exit
 * and the return to rest at a stop. LeftCarByHand ties the left car's doors and up drive to spare
 * inputs, and the last test wires the right car's up drive in the same way. Scripts go through a
 * stop and a second run to show that the cars start again from the lower floor.
 */
using Ladrune.Plants.TwinLifts;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class TwinLiftsTests
{
    /// <summary>Inputs I:0.0 to I:0.2 work the left car's lower door, its up drive and its upper door.</summary>
    const string LeftCarByHand = """
        scenario 90
        rung I:0.0 -> ONO O:0.0
        rung I:0.1 -> ONO O:0.3
        rung I:0.2 -> ONO O:0.1
        load
        """;

    [Fact]
    public void Both_cars_are_on_their_lower_switches_from_the_first_scan_even_after_a_stop_upstairs()
    {
        // The expectations follow run with no wait between, so a switch that came on only after
        // some movement or delay would fail.
        using var player = new Player();
        player.Play($"""
            {LeftCarByHand}
            run
            expect I:0.10 1
            expect I:0.12 1
            press I:0.1
            until I:0.11 1 3
            expect I:0.10 0
            stop
            run
            expect I:0.10 1
            expect I:0.11 0
            expect I:0.12 1
            """);
    }

    [Fact]
    public void Passengers_leave_upstairs_only_once_the_upper_door_has_been_open_for_1_5_s_in_this_opening()
    {
        // The upper door opens for 1 s, closes, and opens again. AI:0 must hold for 1.4 s of the
        // second opening and reach 0 by 1.7 s; if the first second counted, it would fall after
        // about 0.5 s.
        using var player = new Player();
        player.Play($"""
            {LeftCarByHand}
            run
            press I:0.0
            until AI:0 55..200 10.3
            release I:0.0
            press I:0.1
            until I:0.11 1 3
            press I:0.2
            wait 1
            release I:0.2
            wait 0.3
            press I:0.2
            hold AI:0 55..200 1.4
            until AI:0 0 0.3
            """);
    }

    [Fact]
    public void A_stop_with_the_right_car_going_up_brings_it_back_to_rest_and_keeps_it_there()
    {
        using var player = new Player();
        player.Play("""
            scenario 90
            rung I:0.0 -> ONO O:0.8
            load
            """);
        var car = player.World.Root.Subtree().Single(node => node.Find<Elevador_Derecha40>() is not null);
        var rest = car.Y;
        // I:0.0 is still pressed at the stop, so the car is halted with its up order on; the 3 s
        // wait below shows that it does not set off again.
        player.Play("run\npress I:0.0\nuntil I:0.12 0 0.5\nwait 0.5\nexpect O:0.8 1\nstop");
        Assert.Equal(rest, car.Y);
        player.Play("wait 3");
        Assert.Equal(rest, car.Y);
        player.Play("run\nexpect I:0.12 1\nexpect I:0.13 0\npress I:0.0\nuntil I:0.13 1 3");
    }
}
