using Ladrune.Plants.SmartCarPark;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class CarParkTests
{
    const string BarriersOnTheirSensors = """
        scenario 55
        rung I:0.0 -> ONO O:0.0
        rung I:0.9 -> ONO O:0.9
        load
        """;

    [Fact]
    public void A_car_waits_at_the_lowered_entry_barrier_and_arrivals_pause_until_it_parks()
    {
        using var player = new Player();
        player.Play("""
            scenario 55
            run
            until I:0.0 1 9.5
            wait 10
            expect I:0.0 1
            """);
        Assert.Single(Cars(player));
    }

    [Fact]
    public void Every_car_parks_in_a_bay_of_its_own_and_its_sensor_sees_it()
    {
        using var player = new Player();
        player.Play($"{BarriersOnTheirSensors}\nrun\nwait 24");
        var parked = Cars(player).Where(car => car.Parked).Select(car => car.lugar_elegido).ToList();
        Assert.Equal(parked.Distinct().Count(), parked.Count);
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
            until I:0.9 1 34
            until I:0.9 0 3
            """);
        var leaving = Cars(player).Count;
        player.Play("wait 3.2");
        Assert.Equal(leaving - 1, Cars(player).Count);
    }

    static List<carro_67> Cars(Player player) =>
        [.. player.World.Root.Subtree().Select(node => node.Find<carro_67>()).OfType<carro_67>()];
}
