/*
 * Runs the scenario 75 cutter and checks the carriage's height, its flags and the sticks in the
 * scene. Three tests wire inputs to outputs so that the script commands each motion itself, and
 * the fourth lets the answer ladder run a batch. Machine and Sticks search the live tree at each
 * call, so a list of sticks shows one moment.
 */
using Ladrune.Plants.GraphiteCutter;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class GraphiteCutterTests
{
    const string Rungs = """
        scenario 75
        rung I:0.0 -> ONO O:0.0
        rung I:0.1 -> ONO O:0.1
        rung -> MOV 60 AO:0
        rung I:0.2 -> ONO O:0.2
        rung -> MOV 40 AO:1
        load
        run
        """;

    [Fact]
    public void The_carriage_stops_at_the_top_of_the_tower_and_climbs_again_after_a_cut_or_a_restart()
    {
        using var player = new Player();
        player.Play(Rungs);
        var machine = Machine(player);
        var home = machine.Node.Y;

        player.Play("press I:0.0\nuntil I:0.3 1 3\nwait 2");
        var top = machine.Node.Y;
        player.Play("hold I:0.3 1 1");
        // The climb output is still on here, so exact equality catches even a slow creep past the
        // top.
        Assert.Equal(top, machine.Node.Y);
        Assert.False(machine.can_up);

        // The cut sends it home, and it climbs back into the shear with its output still on.
        player.Play("press I:0.1\nuntil I:0.3 0 0.5");
        Assert.Equal(home, machine.Node.Y);
        Assert.True(machine.can_up);
        player.Play("until I:0.3 1 3\nwait 2");
        Assert.Equal(top, machine.Node.Y);

        // A stop at the top leaves it free to climb in the next run, which sweeps the last run's stick away.
        Assert.Single(Sticks(player));
        // I:0.1 is released first, or the next run would be asked for a cut and its new stick
        // would spoil the empty check.
        player.Play("release I:0.1\nstop\nrun\npress I:0.0\nuntil I:0.3 1 3\nwait 2");
        Assert.Equal(top, machine.Node.Y);
        Assert.Empty(Sticks(player));
    }

    [Fact]
    public void A_cut_asked_for_below_the_shear_waits_for_the_bar_and_the_sensor_follows_the_cut()
    {
        using var player = new Player();
        player.Play(Rungs);
        var machine = Machine(player);

        // The cut is asked for 0.5 s before the climb, and 0.2 s of climbing is too short to reach
        // the shear.
        player.Play("press I:0.1\nwait 0.5\npress I:0.0\nwait 0.2");
        Assert.Empty(Sticks(player));
        player.Play("until I:0.3 1 3\nwait 0.1");
        Assert.Single(Sticks(player));

        player.Play("release I:0.0\npress I:0.2\nuntil I:0.4 1 8\nrelease I:0.1\nuntil I:0.4 0 0.3\npress I:0.1\nuntil I:0.4 1 0.3");
        Assert.True(machine.on_fase2);
    }

    [Fact]
    public void A_negative_speed_word_leaves_the_carriage_at_home_instead_of_sinking_it()
    {
        using var player = new Player();
        // No rung writes AO:0 here, since an unconditional MOV would overwrite the value from set
        // at the next scan.
        player.Play("scenario 75\nrung I:0.0 -> ONO O:0.0\nload\nrun\nset AO:0 -30");
        var machine = Machine(player);
        var home = machine.Node.Y;

        player.Play("press I:0.0\nwait 2");
        Assert.Equal(home, machine.Node.Y);
        player.Play("set AO:0 30\nuntil I:0.3 1 4");
    }

    [Fact]
    public void The_fifth_stick_waits_under_the_counting_sensor_and_goes_on_to_the_crate_at_the_next_start()
    {
        using var player = new Player();
        player.Play("scenario 75\nanswer\nrun\npush I:0.0\nuntil C:0.ACC 5 40\nuntil O:0.2 0 0.5\nwait 3");
        // Single also requires that the earlier sticks of the batch have left the scene.
        var last = Assert.Single(Sticks(player));
        Assert.InRange(last.Node.X, 30, 90);

        // It is not counted again: the next batch's first count comes from a new cut.
        player.Play("push I:0.0\nuntil C:0.ACC 0 0.5\nwait 4\nexpect C:0.ACC 0\nwait 2");
        // A new cut may have made another stick by now, so the check is for this very object and
        // not for an empty list.
        Assert.DoesNotContain(last, Sticks(player));
    }

    static Maquina94 Machine(Player player) =>
        player.World.Root.Subtree().OfType<GraphiteCutterScene>().Single().Subtree().Select(static node => node.Find<Maquina94>()).OfType<Maquina94>().Single();

    static List<grafito94> Sticks(Player player) =>
        [.. player.World.Root.Subtree().Select(static node => node.Find<grafito94>()).OfType<grafito94>()];
}
