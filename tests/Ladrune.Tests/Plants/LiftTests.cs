/*
 * Plays the lift through its keypad and checks the floor inputs, the travel input I:0.12 or I:0.13
 * and the target floor in B:1. Every test starts from AtFloor, then keys a direction, a number of
 * floors and OK. The time limits in the scripts rest on about 1.2 s of travel for each floor.
 */
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class LiftTests
{
    const string AtFloor = """
        scenario 26
        version 1
        run
        until I:0.0 1 0.2
        """;

    /// <summary>
    /// The old floor's input must hold until just before arrival: 1.05 s for one floor, 2.25 s for
    /// two. The new one then has 0.3 s to come on.
    /// </summary>
    [Theory]
    [InlineData("A", 1, 0, 1)]
    [InlineData("A", 2, 0, 2)]
    public void The_floor_inputs_follow_the_car_when_it_arrives_after_one_floor_or_several(
        string direction, int floors, int from, int to)
    {
        using var player = new Player();
        player.Play($"""
            {AtFloor}
            click key-{direction}
            click key-{floors}
            click key-OK
            until B:1 {to} 0.2
            hold I:0.{from} 1 {1.2 * floors - 0.15}
            until I:0.{to} 1 0.3
            expect I:0.{from} 0
            """);
    }

    [Fact]
    public void One_floor_down_refreshes_the_floor_inputs_without_the_travel_input()
    {
        using var player = new Player();
        player.Play($"""
            {AtFloor}
            click key-A
            click key-3
            click key-OK
            until I:0.3 1 4
            click key-B
            click key-1
            click key-OK
            until B:1 2 0.2
            hold I:0.13 0 1.4
            expect I:0.2 1
            expect I:0.3 0
            """);
    }

    /// <summary>
    /// I:0.12 must come on 1.1 to 1.3 s after the start, as the first floor ends. B:1 staying at 9
    /// shows the refusal, both on the way and at floor 9.
    /// </summary>
    [Fact]
    public void Nine_floors_up_press_the_travel_input_from_the_end_of_the_first_and_a_move_keyed_on_the_way_is_refused()
    {
        using var player = new Player();
        player.Play($"""
            {AtFloor}
            click key-A
            click key-9
            click key-OK
            until B:1 9 0.2
            hold I:0.12 0 1.1
            until I:0.12 1 0.2
            click key-B
            click key-2
            click key-OK
            hold B:1 9 1
            until I:0.9 1 9
            expect I:0.12 0
            expect I:0.0 0
            click key-A
            click key-1
            click key-OK
            hold B:1 9 1.5
            expect F:0 50..515
            """);
    }
}
