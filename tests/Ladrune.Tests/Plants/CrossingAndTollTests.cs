/*
 * Plays scenarios 9 and 3 through a scripted `Player`, then reads the scene itself: cars are found
 * by tag, and the crossing's train and car by the names of their states. Each test makes its own
 * player, loads its rungs before `run`, and lets timed waits carry the plant to the moment it
 * checks.
 */
using Ladrune.Plants.LevelCrossing;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class CrossingAndTollTests
{
    [Fact]
    public void Opening_an_empty_toll_lane_does_not_pile_up_cars()
    {
        using var player = new Player();
        player.Play("scenario 9\nrung I:0.4 -> ONO O:0.0\nload\nrun\npress I:0.4\nwait 5\nrelease I:0.4\nwait 50");

        // The sign of X tells the two sides apart: 55 s after the press one car must stand left of
        // zero and one right, so a second car on either side lengthens the list and fails.
        Assert.Equal([-1, 1], player.World.Root.FindByTag("carro").Select(car => Math.Sign(car.X)).Order());

        player.Play("stop");
        Assert.Empty(player.World.Root.FindByTag("carro"));
    }

    [Theory]
    [InlineData("", "TrenStatico", "Correr")]
    [InlineData("0 1 2 3 4", "Correr", "AutoBase")]
    [InlineData("0 1 2 3", "TrenStatico", "AutoBase")]
    [InlineData("0 1 2 4", "TrenStatico", "AutoBase")]
    public void The_impulse_crossing_lets_through_only_whoever_has_the_whole_crossing(string pulsed, string train, string car)
    {
        using var player = new Player();
        player.Play("scenario 3\nversion 1");
        foreach (var output in pulsed.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            player.Play($"rung I:0.0 -> ONO O:0.{output}");
        player.Play("load\nrun\npush I:0.0\nwait 3");
        var crossing = player.World.Root.Subtree().OfType<Crossing>().Single(node => node.IsShown);
        Assert.Equal(("TrenStatico", "AutoBase"), (crossing.Train.State, crossing.Car.State));

        // This makes 5.5 s after the push; at 3 s both were still waiting, whatever was pulsed.
        player.Play("wait 2.5");
        Assert.Equal((train, car), (crossing.Train.State, crossing.Car.State));
    }

    [Fact]
    public void The_challenges_lights_flash_while_the_train_sensor_is_on()
    {
        using var player = new Player();
        player.Play("scenario 3\nversion 2\nrung I:0.4 -> ONO O:0.0\nload\nrun");
        var crossing = player.World.Root.Subtree().OfType<Crossing>().Single(node => node.IsShown);
        // The waits add up, so the checks fall 5, 10.5 and 17 s into the run.
        foreach (var (wait, sensor) in new[] { (5.0, 0), (5.5, 1), (6.5, 0) })
        {
            player.Play($"wait {wait}\nexpect I:0.4 {sensor}");
            Assert.Equal(sensor == 1, crossing.IsFlashing);
        }
    }
}
