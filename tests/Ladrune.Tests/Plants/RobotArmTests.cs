/*
 * Plays scripts of rungs, switch presses and waits against scenario 93, a jointed arm whose
 * gripper lifts a box, then reads the links and boxes out of the player's world. Each test makes
 * its own player, and the world keeps its state from one Play call to the next, so the scripts
 * within a test depend on their order. Angles are read between scripts and mostly compared as
 * differences within a tolerance.
 */
using Ladrune.Plants.RobotArm;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class RobotArmTests
{
    /// <summary>
    /// The tree is walked anew at each call and copied into an array, so a box that appears later
    /// shows only in a new call.
    /// </summary>
    static T[] Parts<T>(Player player) => [.. player.World.Root.Subtree().SelectMany(node => node.Behaviours).OfType<T>()];

    static eslabon Link(Player player, int k) => Parts<eslabon>(player).Single(link => link.Numero == k);

    /// <summary>The shipped answer, with the grip force changed, as rungs for the player to load.</summary>
    static string AnswerWithForce(int force) => string.Join('\n', File.ReadAllLines(Path.Combine(
            AppContext.BaseDirectory, "content", "scenarios", "093", "answer.ladder"))
        .Where(line => line.Length > 0 && !line.StartsWith('#'))
        .Select(line => "rung " + line.Replace("MOV 20 AO:5", $"MOV {force} AO:5")));

    /// <summary>
    /// The last value is the turn expected over one second: a speed word of 30 gives -30 with O:0.1
    /// and 30 with O:0.2, and a word of -30 swaps the sign.
    /// </summary>
    [Theory]
    [InlineData("rung -> ONO O:0.1", 30, -30)]
    [InlineData("rung -> ONO O:0.2", 30, 30)]
    [InlineData("rung -> ONO O:0.1\nrung -> ONO O:0.2", 30, 30)]
    [InlineData("rung -> ONO O:0.1", 0, 0)]
    [InlineData("rung -> ONO O:0.1", -30, 30)]
    public void A_link_turns_its_speed_word_in_degrees_a_second_and_the_later_latch_wins_a_tie(string rungs, int speed, float turned)
    {
        using var player = new Player();
        player.Play($"scenario 93\nrung -> MOV {speed} AO:1\n{rungs}\nload\nrun\nwait 0.5");
        var link = Link(player, 1);
        var before = link.anguloActual;
        player.Play("wait 1");
        Assert.InRange(link.anguloActual - before, turned - 0.6f, turned + 0.6f);
        player.Play($"expect AI:1 {link.anguloActual - 1.5f:0.##}..{link.anguloActual + 1.5f:0.##}");
    }

    [Fact]
    public void A_pulse_the_other_way_leaves_a_held_direction_disarmed_until_it_rises_again()
    {
        using var player = new Player();
        player.Play("scenario 93\nrung -> MOV 30 AO:2\nrung -> ONO O:0.3\nrung I:0.0 -> ONO O:0.4\nload\nrun\nwait 1");
        var link = Link(player, 2);
        var clockwise = link.anguloActual;
        Assert.True(clockwise < -25);
        player.Play("press I:0.0\nwait 1\nrelease I:0.0\nwait 0.3");
        var after = link.anguloActual;
        Assert.InRange(after - clockwise, 25, 35);
        player.Play("wait 1");
        // The rung of O:0.3 has no condition, so that output is still on here; the unchanged angle
        // shows that its level alone does not restart the link.
        Assert.Equal(after, link.anguloActual, 0.01f);
    }

    [Fact]
    public void A_link_reports_the_turns_of_the_links_that_carry_it()
    {
        using var player = new Player();
        player.Play("scenario 93\nrung -> MOV 30 AO:1\nrung I:0.0 -> ONO O:0.1\nload\nrun\npress I:0.0\nwait 1\nrelease I:0.0\nwait 0.3");
        var turned = Link(player, 1).anguloActual;
        Assert.InRange(turned, -33, -27);
        // Only link 1 was driven, so the equal angles of links 2 to 4 come wholly from the link
        // that carries them.
        foreach (var k in new[] { 2, 3, 4 })
            Assert.Equal(turned, Link(player, k).anguloActual, 0.1f);
    }

    [Fact]
    public void Every_link_starts_far_from_the_direction_where_its_angle_jumps()
    {
        using var player = new Player();
        player.Play("scenario 93\nwait 0.2");
        Assert.All(Parts<eslabon>(player), link => Assert.InRange(link.Node.WorldRotation, 90, 270));
    }

    [Theory]
    [InlineData(15, true)]
    [InlineData(14, false)]
    public void The_gripper_lifts_a_box_only_with_a_force_of_15_or_more(int force, bool lifts)
    {
        using var player = new Player();
        // The force changes only if the answer holds the exact text "MOV 20 AO:5"; without it both
        // cases would run with the same force and one of them would fail.
        player.Play($"scenario 93\n{AnswerWithForce(force)}\nload\nrun\nclick plant-I:0.0\nuntil O:0.9 1 7\nwait 1.5");
        var box = Parts<caja>(player).Single();
        Assert.Equal(lifts, box.Sujeta);
        // This flag is set in both cases, so it does not tell whether the box is held; Sujeta
        // does.
        Assert.True(box.tomar_caja);
        Assert.Equal(lifts, box.Node.WorldPosition.Y > -60);

        // Open over the crate, the box drops into it and goes a second later.
        player.Play("until O:0.9 0 9\nwait 0.1");
        Assert.False(box.Sujeta);
        player.Play("wait 2.5");
        Assert.Equal(lifts, box.Node.IsDestroyed);
    }

    [Fact]
    public void A_stop_holds_the_arm_at_its_start_pose_and_the_boxes_stay_until_the_next_run()
    {
        using var player = new Player();
        player.Play("scenario 93\nwait 0.5");
        var home = Parts<eslabon>(player).ToDictionary(link => link, link => link.Node.WorldPosition);

        player.Play("""
            rung -> MOV 30 AO:0
            rung -> MOV 40 AO:1
            rung -> MOV 40 AO:2
            rung -> ONO O:0.10
            rung I:0.0 -> ONO O:0.0
            rung I:0.0 -> ONO O:0.1
            rung I:0.0 -> ONO O:0.4
            load
            run
            press I:0.0
            wait 1.5
            """);
        // At least one link must have moved by more than 20 units, or the return to the start pose
        // below would prove nothing.
        Assert.Contains(home, pose => Vector2.Distance(pose.Value, pose.Key.Node.WorldPosition) > 20);
        Assert.Single(Parts<caja>(player));
        player.Play("stop\nwait 0.3");
        Assert.All(home, pose => Assert.True(Vector2.Distance(pose.Value, pose.Key.Node.WorldPosition) < 0.01f));
        Assert.All(Parts<eslabon>(player), link => Assert.Equal(0, link.anguloActual, 0.01f));
        Assert.Single(Parts<caja>(player));
        player.Play("run\nwait 0.2");
        Assert.Empty(Parts<caja>(player));
    }

    [Fact]
    public void A_held_spawn_output_makes_one_box()
    {
        using var player = new Player();
        player.Play("scenario 93\nrung -> ONO O:0.0\nload\nrun\nwait 2");
        // The output is on for the whole two seconds, so a single box means that its level does
        // not keep spawning.
        Assert.Single(Parts<caja>(player));
    }
}
