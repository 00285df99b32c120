/*
 * Follows cars through the car park of scenario 42 by its counting words, its overdue alarm and
 * its panel. The first test plays the scenario's answer and samples the words B:0 and B:1 for a
 * minute; the second loads Entry, which works the barriers with two simple rungs. The others use
 * version 1, where clicks on the panel move a car in and out of space 3, seen by the tag lugar3.
 */
using Ladrune.Plants.VehicleControl;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class VehicleControlTests
{
    /// <summary>
    /// The script ends when the first car stands at I:0.0, which also turns on O:0.0. I:0.15 is a
    /// spare input that gives O:0.9 by hand.
    /// </summary>
    const string Entry = "scenario 42\nrung I:0.0 -> ONO O:0.0\nrung I:0.15 -> ONO O:0.9\nload\nrun\nuntil I:0.0 1 10.5";

    [Fact]
    public void The_words_count_the_taken_spaces_and_the_free_ones_as_cars_come_and_go()
    {
        using var player = new Player();
        player.Play("scenario 42\nanswer\nrun\nexpect B:0 8\nexpect B:1 0\nuntil I:0.0 1 10.5\nuntil B:1 1 0.2\nexpect B:0 7");
        var plant = player.World.Root.Subtree().SelectMany(node => node.Behaviours).OfType<Est_int>().Single();
        var most = 0;
        // 600 looks of 0.1 s make the minute.
        for (var look = 0; look < 60 * 10; look++)
        {
            player.Play("wait 0.1");
            var (free, taken) = (Word("B:0"), Word("B:1"));
            Assert.Equal(8, free + taken);
            var parked = Enumerable.Range(1, 8).Count(space => plant.EstadoDe(space) > 0);
            // A space and the word need not change at the same moment as a car moves, so they may
            // differ by one; the sum of free and taken must be 8 at every look.
            Assert.InRange(taken, parked - 1, parked + 1);
            most = Math.Max(most, taken);
        }

        // A minute brings several cars and sends the first ones away again.
        Assert.True(most >= 2, $"at most {most} taken");
        player.Play("stop\nwait 0.1\nexpect B:0 8\nexpect B:1 0");

        static int Word(string tag) => Ladrune.Plc.MemoriesManager.Singleton.GetValueMemoriaBinaria(tag);
    }

    [Fact]
    public void The_overdue_alarm_comes_on_31_s_after_the_car_went_in_and_holds_until_the_exit_barrier_rises()
    {
        using var player = new Player();
        // Counted from O:0.0, the alarm must come between 30.8 and 31.2 s. It then holds for 12 s,
        // goes off within 0.2 s of I:0.15 turning O:0.9 on, and stays off for 5 s.
        player.Play($"{Entry}\nuntil O:0.0 1 0.2\nhold I:0.9 0 30.8\nuntil I:0.9 1 0.4\nhold I:0.9 1 12\npress I:0.15\nuntil I:0.9 0 0.2\nhold I:0.9 0 5");
    }

    /// <summary>Space 3 shows as taken once the car has driven in, and free again once it has driven out.</summary>
    [Fact]
    public void The_panel_tab_marks_space_3_while_its_car_is_in()
    {
        using var player = new Player();
        // The entrance alone brings no car into space 3: it shows as taken only after sensor 3 is
        // clicked too, between 3 and 4 s later. The way out takes 3.5 to 4.5 s.
        player.Play("scenario 42\nversion 1\nclick plant-entrance\nwait 3");
        Assert.Empty(player.World.Root.FindByTag("lugar3"));
        player.Play("click plant-sensor3\nwait 3");
        Assert.Empty(player.World.Root.FindByTag("lugar3"));
        player.Play("wait 1");
        Assert.Single(player.World.Root.FindByTag("lugar3"));
        player.Play("click plant-exit\nwait 3.5");
        Assert.Single(player.World.Root.FindByTag("lugar3"));
        player.Play("wait 1");
        Assert.Empty(player.World.Root.FindByTag("lugar3"));
    }

    /// <summary>The words beside the panel's buttons press them as well, in either language.</summary>
    [Theory]
    [InlineData("English", "Sensor 3", "Entrance", "Exit")]
    [InlineData("Spanish", "Sensor 3", "Entrada", "Salida")]
    public void The_panel_buttons_are_pressed_by_their_captions(string language, string sensor, string entrance, string exit)
    {
        using var player = new Player();
        // The sensor is clicked before the entrance here, the reverse of the test above, and space
        // 3 must still be taken within 6 s.
        player.Play($"scenario 42\nversion 1\nlanguage {language}\nclick \"{sensor}\"\nwait 1\nclick \"{entrance}\"\nwait 6");
        Assert.Single(player.World.Root.FindByTag("lugar3"));
        player.Play($"click \"{entrance}\"\nclick \"{exit}\"\nwait 4.5");
        Assert.Empty(player.World.Root.FindByTag("lugar3"));
    }
}
