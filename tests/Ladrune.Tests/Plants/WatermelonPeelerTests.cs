using Ladrune.Exercises;
using Ladrune.Plants.WatermelonPeeler;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class WatermelonPeelerTests
{
    [Fact]
    public void Stopped_before_any_run_both_arms_rest_where_they_were_drawn()
    {
        using var player = new Player();
        player.Play("scenario 47\nwait 0.5");
        var arms = Carriages(player);
        var drawn = arms.Select(arm => arm.WorldPosition).ToList();
        Assert.Equal(2, arms.Count);
        Assert.All(drawn, place => Assert.True(place.Y > 0, "The arms are drawn up at the saws."));

        ExerciseController.Singleton.ExerciseRun(false);
        player.Play("wait 0.5");

        Assert.Equal(drawn, arms.Select(arm => arm.WorldPosition));
    }

    [Fact]
    public void The_grip_signal_stays_on_while_one_fruit_is_held_and_another_rides_the_belt()
    {
        using var player = new Player();
        player.Play("""
            scenario 47
            answer
            run
            click plant-I:0.0
            until I:0.10 1 12
            wait 1
            click plant-I:0.0
            wait 0.5
            """);
        Assert.Equal(2, player.World.Root.FindByTag("sandia").Count);

        player.Play("hold I:0.10 1 1.5");
    }

    static List<Node> Carriages(Player player) =>
        [.. player.World.Root.Subtree().Where(node => node.Find<brazo48>() is not null)];
}
