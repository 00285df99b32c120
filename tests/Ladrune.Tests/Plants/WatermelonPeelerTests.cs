/*
 * Plays scenario 47 and checks the peeler's arms, its grip signal I:0.10 and the path of a fruit
 * from belt to crate. Fruits are found by the tag "sandia" and arms by their brazo48 behaviour,
 * and heights read at one moment are compared with those after a further script.
 */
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
        // ToList reads the positions now; left lazy, the query would run again after the stop and
        // compare the arms with themselves.
        var drawn = arms.Select(arm => arm.WorldPosition).ToList();
        Assert.Equal(2, arms.Count);
        Assert.All(drawn, place => Assert.True(place.Y > 0, "The arms are drawn up at the saws."));

        // The stop is given to the controller directly, with no run before it, so nothing has
        // moved the arms yet.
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

        // With two fruits in the world, the signal has to read 1 without a break for 1.5 s.
        player.Play("hold I:0.10 1 1.5");
    }

    [Fact]
    public void A_peeled_fruit_sits_on_the_belt_and_then_lies_in_the_crate_above_its_rim()
    {
        using var player = new Player();
        player.Play("""
            scenario 47
            answer
            run
            click plant-I:0.0
            until I:0.9 1 12
            """);
        var fruit = player.World.Root.FindByTag("sandia").Single();
        var onBelt = fruit.WorldPosition.Y;

        player.Play("until I:0.10 1 8\nuntil O:0.1 1 20\nwait 0.5");
        // The third argument is a tolerance: the peeled fruit may sit at most 1 unit off its
        // earlier height.
        Assert.Equal(onBelt, fruit.WorldPosition.Y, 1f);

        // It tips off the belt's end about 6 s later, and a stopwatch sees it in the crate for a while.
        player.Play("until I:0.9 0 5\nwait 7");
        Assert.False(fruit.IsDestroyed);
        Assert.InRange(fruit.WorldPosition.X, 380, 480);
        Assert.InRange(fruit.WorldPosition.Y, -150, -120);
    }

    static List<Node> Carriages(Player player) =>
        [.. player.World.Root.Subtree().Where(node => node.Find<brazo48>() is not null)];
}
