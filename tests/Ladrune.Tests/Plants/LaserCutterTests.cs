/*
 * Runs the scenario 92 laser cutter and checks carriage travel, button timing, the home limits and
 * the cuts. Three tests wire an input to the outputs they need, and the cutting theory plays the
 * answer ladder with its power word replaced. With finds the one node that carries a given
 * behaviour, and throws if there is none or more than one.
 */
using Ladrune.Plants.LaserCutter;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class LaserCutterTests
{
    static Node With<T>(Player player) where T : Behaviour => player.World.Root.Subtree().Single(node => node.Find<T>() is not null);

    /// <summary>Both gantry carriages travel 60 units a second, as the task says.</summary>
    [Theory]
    [InlineData("O:0.8", 2, "AI:0", "118..122")]
    [InlineData("O:0.5", 1, "AI:1", "58..62")]
    public void A_gantry_carriage_counts_60_a_second_of_travel(string travel, int seconds, string count, string expected)
    {
        using var player = new Player();
        // At 60 a second, 2 s give 120 and 1 s gives 60, with 2 allowed either way. The 0.2 s
        // after the release lets the count settle before it is read.
        player.Play($"""
            scenario 92
            rung I:0.0 -> ONO {travel}
            load
            run
            press I:0.0
            wait {seconds}
            release I:0.0
            wait 0.2
            expect {count} {expected}
            """);
    }

    [Fact]
    public void The_green_button_puts_out_one_plate_and_a_held_press_is_let_go_1_s_later()
    {
        using var player = new Player();
        player.Play("""
            scenario 92
            rung I:0.0 -> ONO O:0.0
            load
            run
            press I:0.0
            hold I:0.0 1 0.8
            until I:0.0 0 0.4
            """);
        // The input stays on for about 1 s, so one plate also shows that a long press does not put
        // out a plate at each scan.
        Assert.Single(player.World.Root.Subtree(), node => node.Tag == LaserCutterZones.Placa);
    }

    [Fact]
    public void At_home_the_gripper_and_the_laser_stay_against_their_left_limits_after_a_stop_and_a_run()
    {
        using var player = new Player();
        player.Play("""
            scenario 92
            rung -> MOV 40 AO:0
            rung I:0.0 -> ONO O:0.3
            rung I:0.0 -> ONO O:0.8
            rung I:0.1 -> ONO O:0.2
            rung I:0.1 -> ONO O:0.7
            load
            run
            press I:0.0
            until I:0.12 1 6
            stop
            run
            """);
        var (gripper, laser) = (With<Garra>(player), With<man_x>(player));
        // Home is read after the stop and the new run, so it is the restored position that must
        // withstand the push to the left.
        var home = (gripper.X, laser.X);

        player.Play("press I:0.1\nwait 1.5\nexpect I:0.11 1\nexpect AI:0 0");
        Assert.Equal(home.Item1, gripper.X, 0.01f);
        Assert.Equal(home.Item2, laser.X, 0.01f);
    }

    /// <summary>
    /// 17.9 and 18 stand on either side of the trimming limit. The last row has no beam: no part is
    /// cut out at 21, yet the sheet is still trimmed.
    /// </summary>
    [Theory]
    [InlineData("11", true, new[] { true, false, false }, false)]
    [InlineData("15", true, new[] { false, true, false }, false)]
    [InlineData("21", true, new[] { false, false, true }, true)]
    [InlineData("17.9", true, new[] { false, false, false }, false)]
    [InlineData("18", true, new[] { false, false, false }, true)]
    [InlineData("21", false, new[] { false, false, false }, true)]
    public void Each_part_is_cut_out_only_by_the_beam_at_a_power_in_its_window_and_18_trims_the_sheet(
        string power, bool beam, bool[] cut, bool trimmed)
    {
        // Keeps the answer's rungs but drops its writes to AO:2, which would compete with the
        // tested power appended at the end. Without the beam, the rung that drives O:0.9 goes too.
        var rungs = File.ReadAllLines(Content.PathOf("scenarios/092/answer.ladder"))
            .Where(line => line.Contains("->", StringComparison.Ordinal) && !line.Contains("AO:2", StringComparison.Ordinal))
            .Where(line => beam || !line.EndsWith("ONO O:0.9", StringComparison.Ordinal))
            .Append($"-> MOV {power} AO:2");
        using var player = new Player();
        // The script ends once O:0.7 has followed O:0.8, so the plate is examined after the
        // carriage's way out.
        player.Play($"""
            scenario 92
            {string.Join('\n', rungs.Select(rung => $"rung {rung}"))}
            load
            run
            push I:0.0
            until O:0.8 1 16
            until O:0.7 1 6
            """);
        var plate = player.World.Root.FindByTag(LaserCutterZones.Placa).Single();
        var parts = plate.Subtree().Where(node => node.Find<piezas>() is not null).ToList();

        // A part that is cut out stays in the tree but turns inactive, and the expected flags
        // follow the order of the parts in the tree.
        Assert.Equal(cut, parts.Select(part => !part.Active));
        Assert.Equal(trimmed, plate.Find<placa>()!.Cut);
    }
}
