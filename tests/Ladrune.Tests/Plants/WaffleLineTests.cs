/*
 * Plays scripts against the waffle line and checks where the waffle and box end up: scenario 99
 * for the arm between belts 1 and 2, scenario 103 for the crane, the box and belt 3. Each test
 * makes its own Player, brings the plant to a known moment, looks up nodes by tag and then
 * alternates further scripts with assertions. Each Play carries on from the state that the one
 * before it left, so the order of scripts and position readings matters. The last test plays
 * nothing and compares the two scenarios' sheets and answer ladders.
 */
using System.Text.RegularExpressions;
using Ladrune.Plants;
using Ladrune.Plants.WaffleLine;
using Ladrune.Scenarios;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class WaffleLineTests
{
    /// <summary>
    /// Single throws unless the world holds exactly one scene, so this works only after a script
    /// has loaded the scenario.
    /// </summary>
    static Maquina_98 Machine(Player player) =>
        player.World.Root.Subtree().OfType<WaffleLineScene>().Single().Find<Maquina_98>()!;

    /// <summary>The arm's animator is the first that the scene attaches, ahead of the crane's.</summary>
    static Animator Arm(Player player) =>
        player.World.Root.Subtree().OfType<WaffleLineScene>().Single().Behaviours.OfType<Animator>().First();

    [Fact]
    public void The_arm_lifts_a_waffle_off_belt_1_and_sets_it_on_belt_2_which_tips_it_into_the_crate()
    {
        using var player = new Player();
        // An "until" line plays on until the tag reads the given value, here I:0.12 at 1 within 8
        // s.
        player.Play("scenario 99\nanswer\nrun\nclick plant-I:0.5\nuntil I:0.12 1 8\nwait 0.5");
        var waffle = player.World.Root.FindByTag(WaffleLineZones.Wafle).Single();
        var atStation = waffle.WorldPosition;
        Assert.InRange(atStation.X, -136, -124);

        player.Play("until O:0.2 1 5\nwait 1");
        Assert.True(waffle.Find<Wafle98>()!.tomo_brazo);
        Assert.True(waffle.WorldPosition.Y > atStation.Y + 60, "The waffle goes up with the gripper.");

        // Let go over belt 2, it lands there and rides off to the right.
        player.Play("until O:0.4 0 6\nwait 1");
        Assert.False(waffle.Find<Wafle98>()!.tomo_brazo);
        Assert.InRange(waffle.WorldPosition.Y, -92, -88);
        var onBelt2 = waffle.WorldPosition.X;
        // One second of riding covers 55 to 65 units, so belt 2 carries the waffle right at about
        // 60 units a second.
        player.Play("wait 1");
        Assert.InRange(waffle.WorldPosition.X - onBelt2, 55, 65);

        player.Play("wait 12");
        Assert.True(waffle.IsDestroyed);
    }

    [Fact]
    public void Both_station_commands_at_once_leave_the_arm_at_station_2()
    {
        using var player = new Player();
        // Both rungs hang on one contact, so a single push raises O:0.2 (to station 2) and O:0.3
        // (to station 1) together.
        player.Play("scenario 99\nrung I:0.5 -> ONO O:0.2\nrung I:0.5 -> ONO O:0.3\nload\nrun\npush I:0.5\nwait 0.2");
        Assert.True(Machine(player).estacion2);
        Assert.Equal("cambio_e_2", Arm(player).State);

        // A stop brings it home to station 1, where a lone "to station 1" does nothing.
        player.Play("stop\nrung I:0.5 -> ONO O:0.3\nload\nrun\npush I:0.5\nwait 0.2");
        Assert.True(Machine(player).estacion1);
        // The state is still "base", so the command to go where the arm already stands starts no
        // movement.
        Assert.Equal("base", Arm(player).State);
    }

    [Fact]
    public void The_crane_drops_the_waffle_into_the_waiting_box_which_then_shows_itself_filled()
    {
        using var player = new Player();
        // The box is called with I:0.8 before the waffle with I:0.5, so that it is waiting under
        // the crane by the time O:0.11 comes on.
        player.Play("scenario 103\nanswer\nrun\nclick plant-I:0.8\nclick plant-I:0.5\nuntil O:0.11 1 40");
        var waffle = player.World.Root.FindByTag(WaffleLineZones.Wafle).Single();
        var box = player.World.Root.FindByTag(WaffleLineZones.Caja).Single().Find<Caja98>()!;
        // The box has to be empty while the waffle still hangs, or the later check would not show
        // that the drop filled it.
        Assert.False(box.Filled);

        player.Play("wait 1\nexpect O:0.11 1");
        Assert.True(waffle.Find<Wafle98>()!.tomo_grua);
        Assert.True(waffle.WorldPosition.Y > -60, "The crane lifts it clear of belt 2.");

        player.Play("until O:0.11 0 3\nwait 0.8");
        Assert.True(box.Filled);
        player.Play("wait 0.8");
        // The waffle's node is gone 1.6 s after O:0.11 went off, while the box stays and shows the
        // filling itself.
        Assert.True(waffle.IsDestroyed);
        Assert.False(box.Node.IsDestroyed);
    }

    [Fact]
    public void A_new_box_falls_out_of_the_magazine_and_the_crane_drops_its_waffle_clear_of_belt_3s_display()
    {
        using var player = new Player();
        // The wait after the click is only 0.05 s, to catch the box while it is still falling.
        player.Play("scenario 103\nanswer\nrun\nuntil AO:2 30 1\nclick plant-I:0.8\nwait 0.05");
        var box = player.World.Root.FindByTag(WaffleLineZones.Caja).Single();
        // The fall is seen on the box's first child: its own Y starts above 10 and is exactly 0
        // half a second later.
        var picture = box.Children[0];
        Assert.True(picture.Y > 10, "The box is first seen at the magazine's gate, above the belt.");
        player.Play("wait 0.5");
        Assert.Equal(0, picture.Y);

        // Belt 3's display is the rightmost one; it hangs under the belt, below where a dropped waffle comes to rest.
        var display = player.World.Root.Subtree().OfType<Readout>().MaxBy(readout => readout.WorldPosition.X)!;
        player.Play("wait 1\nclick plant-I:0.5\nuntil O:0.11 1 40\nuntil O:0.11 0 4");
        var waffle = player.World.Root.FindByTag(WaffleLineZones.Wafle).Single();
        // Twenty steps of 0.05 s follow the waffle for up to a second after its release, and the
        // loop ends early once it is destroyed.
        for (var step = 0; step < 20 && !waffle.IsDestroyed; step++)
        {
            // Taken together, the two margins keep the waffle's position more than 33 units above
            // the display's.
            Assert.True(waffle.WorldPosition.Y - 10 > display.WorldPosition.Y + 23, "The waffle stays above the display.");
            player.Play("wait 0.05");
        }
        Assert.True(box.Find<Caja98>()!.Filled);
    }

    /// <summary>
    /// With no box under the crane the waffle lands on belt 3 and rides it off its end; a box let down over a waffle that
    /// lies there was not given it, and stays empty.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_waffle_dropped_with_no_box_rides_belt_3_and_fills_no_box_let_down_over_it(bool boxAfter)
    {
        using var player = new Player();
        player.Play("scenario 103\nanswer\nrun\nclick plant-I:0.5\nuntil O:0.11 1 40\nuntil O:0.11 0 4\nwait 1");
        var waffle = player.World.Root.FindByTag(WaffleLineZones.Wafle).Single();
        Assert.InRange(waffle.WorldPosition.Y, -112, -106);
        var lying = waffle.WorldPosition.X;
        // Stays null in the case without a box, where the later check on Filled falls back to
        // false.
        Caja98? box = null;
        if (boxAfter)
        {
            player.Play("click plant-I:0.8\nwait 0.6");
            box = player.World.Root.FindByTag(WaffleLineZones.Caja).Single().Find<Caja98>()!;
            Assert.False(box.Filled);
        }

        player.Play("until O:0.9 1 2\nwait 1");
        Assert.False(waffle.IsDestroyed);
        // Measured from where it lay before O:0.9 came on, so a belt that had already been moving
        // during the wait would carry it past 70.
        Assert.InRange(waffle.WorldPosition.X - lying, 50, 70);
        Assert.False(box?.Filled ?? false);
        player.Play("until O:0.9 0 3\nwait 1.2");
        Assert.True(waffle.IsDestroyed, "It leaves at the end of belt 3.");
    }

    [Fact]
    public void The_packing_task_asks_for_more_of_the_machine_than_the_production_task_and_takes_a_longer_answer()
    {
        var (production, packing) = (Sheet(99), Sheet(103));
        // Subset and Superset take the reference set first: the production tags must all be among
        // the packing tags, and the tags that packing adds must include at least these seven.
        Assert.Subset(Tags(packing.Io), Tags(production.Io));
        Assert.Superset(new HashSet<string> { "I:0.8", "I:0.13", "AO:2", "O:0.8", "O:0.9", "O:0.10", "O:0.11" }, Tags(packing.Io).Except(Tags(production.Io)).ToHashSet());
        Assert.True(Named(packing).Count > Named(production).Count + 5, "The packing task names the crane's and belt 3's tags and timers too.");
        Assert.True(Rungs(103) > Rungs(99) + 5);
    }

    static ScenarioSheet Sheet(int scenario) => ScenarioSheet.Of(scenario)!;

    /// <summary>
    /// A set, so a tag that is listed in several rows counts once.
    /// </summary>
    static HashSet<string> Tags(IEnumerable<IoRow> rows) => [.. rows.Select(row => row.Tag)];

    /// <summary>The tags and timers that the requirements name in bold.</summary>
    static HashSet<string> Named(ScenarioSheet sheet) =>
        [.. sheet.Task.Requirements.SelectMany(text => Regex.Matches(text.En, "<b>([A-Z]+:[0-9.]+)</b>").Select(match => match.Groups[1].Value))];

    /// <summary>
    /// Counts the lines that are neither empty nor start with '#', taking each as one rung. The
    /// number is padded to three digits, so 99 reads from the folder "099" under the test's output
    /// directory.
    /// </summary>
    static int Rungs(int scenario) => File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "content", "scenarios", $"{scenario:000}", "answer.ladder"))
        .Count(line => line.Length > 0 && !line.StartsWith('#'));
}
