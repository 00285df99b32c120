/*
 * Follows cars through scenario 55, from the entry barrier to a bay and out by the exit. Sensor
 * I:0.0 sees a car at the entry, I:0.9 one at the exit, and I:0.1 upwards the bays. Some tests
 * raise the barriers straight from their sensors, one gives no program so that the entry stays
 * shut, and one plays the scenario's own answer.
 */
using Ladrune.Plants.SmartCarPark;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class CarParkTests
{
    /// <summary>
    /// The program is loaded but not started, so a test adds its own run.
    /// </summary>
    const string BarriersOnTheirSensors = """
        scenario 55
        rung I:0.0 -> ONO O:0.0
        rung I:0.9 -> ONO O:0.9
        load
        """;

    [Fact]
    public void A_car_waits_at_the_lowered_entry_barrier_and_arrivals_pause_until_it_has_passed_it()
    {
        using var player = new Player();
        player.Play("""
            scenario 55
            run
            until I:0.0 1 9.5
            wait 10
            expect I:0.0 1
            """);
        // A single car after ten more seconds shows that the one at the barrier holds back new
        // arrivals.
        Assert.Single(Cars(player));
    }

    [Fact]
    public void Every_car_parks_in_a_bay_of_its_own_and_its_sensor_sees_it()
    {
        using var player = new Player();
        player.Play($"{BarriersOnTheirSensors}\nrun\nwait 24");
        var parked = Cars(player).Where(car => car.Parked).Select(car => car.lugar_elegido).ToList();
        Assert.Equal(parked.Distinct().Count(), parked.Count);
        // With fewer than two parked cars the check for distinct bays would pass without testing
        // anything.
        Assert.True(parked.Count >= 2);
        foreach (var place in parked)
            player.Play($"expect I:0.{place} 1");
    }

    [Fact]
    public void A_parked_car_leaves_by_the_exit_and_is_gone_three_seconds_after_passing_it()
    {
        using var player = new Player();
        player.Play($"""
            {BarriersOnTheirSensors}
            run
            until I:0.0 1 9.5
            until I:0.0 0 3
            until I:0.9 1 40
            until I:0.9 0 3
            """);
        // The first car in the list is the one that was let in first and has just cleared the exit
        // sensor.
        var leaving = Cars(player)[0];
        Assert.False(leaving.Parked);
        player.Play("wait 3.2");
        Assert.DoesNotContain(leaving, Cars(player));
    }

    [Fact]
    public void Cars_come_two_seconds_apart_and_fill_the_lot_before_the_first_one_leaves()
    {
        using var player = new Player();
        // Clear for 1.7 s and taken within 0.4 s more puts the next car about two seconds behind.
        // Once B:0.0 is on, O:0.0 must stay off although a car waits.
        player.Play("""
            scenario 55
            answer
            run
            hold I:0.0 0 1.7
            until I:0.0 1 0.4
            until I:0.0 0 3
            hold I:0.0 0 1.8
            until I:0.0 1 0.4
            until B:0.0 1 30
            until I:0.0 1 5
            hold O:0.0 0 1
            expect I:0.0 1
            """);
        var parked = Cars(player).Where(car => car.Parked).Select(car => car.lugar_elegido).Order().ToList();
        Assert.Equal(Enumerable.Range(1, Maquina_67.Places), parked);
    }

    [Fact]
    public void A_car_let_in_with_no_bay_left_waits_at_the_raised_barrier_and_takes_the_first_bay_that_frees()
    {
        using var player = new Player();
        // Bay 3 fills, later empties, and fills again within 8 s by the car that stood at the
        // raised barrier.
        player.Play($"""
            {BarriersOnTheirSensors}
            run
            until I:0.3 1 8
            until I:0.3 0 31
            expect O:0.0 1
            expect I:0.0 1
            until I:0.3 1 8
            """);
        var parked = Cars(player).Where(car => car.Parked).Select(car => car.lugar_elegido).ToList();
        Assert.Equal(parked.Distinct().Count(), parked.Count);
    }

    static List<carro_67> Cars(Player player) =>
        [.. player.All<carro_67>()];
}
