/*
 * Runs scenario 31 in both of its versions and checks the press, the piston, the belt's speed and
 * the stacker. Most tests load Direct, which ties O:0.0 to O:0.3 to spare inputs, so that a script
 * can give the plant orders without a control sequence in between; the last two load the
 * scenario's answer instead. Version 0 is read through Maquina_104 and version 1 through Azulejos,
 * while the formed tiles of both are counted in the scene's one Spawner.
 */
using Ladrune.Plants;
using Ladrune.Plants.TilePress;
using Ladrune.Plc;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class TilePressTests
{
    /// <summary>Each output follows an input of its own, so that a test can work the plant directly.</summary>
    const string Direct = """
        rung I:0.8 -> ONO O:0.0
        rung I:0.9 -> ONO O:0.1
        rung I:0.10 -> ONO O:0.2
        rung I:0.11 -> ONO O:0.3
        load
        run
        """;

    [Fact]
    public void The_faster_output_climbs_3_Hz_a_second_and_stops_at_60()
    {
        using var player = new Player();
        player.Play($"scenario 31\n{Direct}\npress I:0.10\nwait 5.05");
        // 5.05 s at 3 Hz a second comes to just over 15; a further 15 s would pass 60, so the next
        // reading shows the upper bound.
        Assert.InRange(Machine(player).velocidad_maquina, 14, 15);
        player.Play("wait 15");
        Assert.Equal(60, Machine(player).velocidad_maquina);
        player.Play("expect AO:0 60\nrelease I:0.10\npress I:0.11\nwait 1.05");
        // 1.05 s of slowing takes off exactly 3. A speed that changed continuously would read
        // about 56.85, so the equality also holds the value to whole steps.
        Assert.Equal(57, Machine(player).velocidad_maquina);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void At_rest_the_slower_output_leaves_a_positive_zero(int version)
    {
        using var player = new Player();
        // Version 1 gets longer presses because its speed steps more slowly; in either version the
        // speed goes up and is then brought back to rest.
        player.Play($"scenario 31\nversion {version}\n{Direct}\npress I:0.10\nwait {(version == 0 ? 0.4 : 1.1)}\nrelease I:0.10\npress I:0.11\nwait {(version == 0 ? 0.4 : 1.1)}\nrelease I:0.11\nwait 0.1");
        var word = MemoriesManager.Singleton.GetValueMemoriaAnaloga("AO:0");
        Assert.Equal(0, word);
        // Negative zero compares equal to zero, so the equality above cannot tell them apart and
        // the sign needs a check of its own.
        Assert.False(float.IsNegative(word));
    }

    [Fact]
    public void One_press_stroke_forms_one_tile_and_the_next_stroke_the_next()
    {
        using var player = new Player();
        // The press is held for 3 s after the tile appears, so a driver that formed tiles for as
        // long as O:0.0 is on would leave more than one.
        player.Play($"scenario 31\n{Direct}\npress I:0.8\nuntil I:0.1 1 1\nwait 3");
        Assert.Single(Tiles(player).Pieces);
        player.Play("release I:0.8\nwait 1\npress I:0.8\nwait 1.5");
        Assert.Equal(2, Tiles(player).Pieces.Count);
    }

    [Fact]
    public void At_speed_0_the_push_carries_a_tile_only_until_its_edge_is_on_the_belt()
    {
        using var player = new Player();
        player.Play($"scenario 31\n{Direct}\npress I:0.8\nuntil I:0.1 1 1\nrelease I:0.8\nwait 1\npress I:0.9\nwait 0.5");
        var tile = Tiles(player).Pieces[0];
        // Half a second into the push the tile has moved only 10 to 20 units from the die, toward
        // smaller X.
        Assert.InRange(tile.X, PressLine.DieX - 20, PressLine.DieX - 10);
        player.Play("until I:0.1 0 1\nwait 1");
        var rest = tile.X;
        // X is the tile's centre, so these bounds put its leading edge at PushEnd or at most 2
        // units beyond it. With the belt at 0, nothing carries it further.
        Assert.InRange(rest, PressLine.PushEnd + PressLine.TileWidth / 2 - 2, PressLine.PushEnd + PressLine.TileWidth / 2);
        player.Play("release I:0.9\nwait 2");
        // Drawing the piston back must not drag the tile along with it.
        Assert.Equal(rest, tile.X);
    }

    [Fact]
    public void The_stacker_pulses_I04_for_0_7_seconds_and_the_tile_goes_a_second_after_it()
    {
        using var player = new Player();
        // The pulse lasts between 0.65 and 0.75 s. The last wait brings the count to at most 0.95
        // s from the pulse's start, when the tile must still be there; 0.2 s later at least 1.05 s
        // have passed and it must be gone.
        player.Play($"scenario 31\n{Direct}\npress I:0.10\npress I:0.8\nuntil I:0.1 1 1\nrelease I:0.8\nwait 1\npress I:0.9\nuntil I:0.1 0 1\nrelease I:0.9\nuntil I:0.4 1 20\nhold I:0.4 1 0.65\nuntil I:0.4 0 0.1\nwait 0.2");
        Assert.Single(Tiles(player).Pieces);
        player.Play("wait 0.2");
        Assert.Empty(Tiles(player).Pieces);
    }

    [Fact]
    public void The_second_driver_runs_from_minus_20_to_150_and_resets_only_at_the_next_run()
    {
        using var player = new Player();
        player.Play($"scenario 31\nversion 1\n{Direct}\npress I:0.11\nwait 20.5");
        Assert.Equal(-20, Second(player).velocidad_maquina);
        // Three more seconds of the slower order leave the speed at -20. The stop keeps that value
        // in AO:0, and only the new run puts it back to 0.
        player.Play("wait 3\nexpect AO:0 -20\nrelease I:0.11\nstop\nwait 0.5\nexpect AO:0 -20\nrun\nwait 0.1\nexpect AO:0 0");
    }

    [Fact]
    public void The_second_driver_makes_a_tile_at_each_piston_edge_and_reports_both_cycles()
    {
        using var player = new Player();
        // In this version the press stroke alone makes no tile: I:0.1 comes on 0.5 to 0.7 s after
        // the order, yet the spawner stays empty until the piston is ordered out.
        player.Play($"scenario 31\nversion 1\n{Direct}\npress I:0.8\nhold I:0.1 0 0.5\nuntil I:0.1 1 0.2\nrelease I:0.8");
        Assert.Empty(Tiles(player).Pieces);
        player.Play("press I:0.9\nwait 0.15");
        Assert.Single(Tiles(player).Pieces);
        // Releasing I:0.9 before pressing it again gives O:0.1 a second rising edge, which is what
        // makes the second tile.
        player.Play("hold I:0.1 1 0.05\nuntil I:0.1 0 0.2\nrelease I:0.9\nwait 0.1\npress I:0.9\nwait 0.15");
        Assert.Equal(2, Tiles(player).Pieces.Count);
    }

    /// <summary>
    /// What the sheet says of a stop: the press goes up at once, a formed tile is still pushed out, and the belt stands
    /// still 10 s after the red button from 30 Hz.
    /// </summary>
    [Fact]
    public void At_a_stop_the_press_goes_up_the_piston_still_clears_the_die_and_the_belt_stands_10_seconds_later()
    {
        using var player = new Player();
        // The red button comes 1.2 s into a new press stroke, when I:0.1 reports a tile in the
        // die. The piston order must then still come, and must end once I:0.1 drops.
        player.Play("""
            scenario 31
            answer
            run
            push I:0.2
            until AO:0 30 10.3
            until O:0.0 0 4
            until O:0.0 1 6
            wait 1.2
            expect I:0.1 1
            push I:0.3
            until O:0.0 0 0.2
            until O:0.1 1 1.3
            until I:0.1 0 1.5
            until O:0.1 0 0.2
            """);
        // Slowing from 30 at 3 Hz a second takes 10 s: O:0.3 is still on at 9.8 s, and AO:0 must
        // reach 0 by 10.2 s.
        player.Play("stop\nrun\npush I:0.2\nuntil AO:0 30 10.3\nwait 1\npush I:0.3\nwait 9.8\nexpect O:0.3 1\nuntil AO:0 0 0.4");
    }

    /// <summary>The hint warns that a cleared counter keeps its done bit while the pulse that finished the batch lasts.</summary>
    [Fact]
    public void Clearing_the_count_at_the_batch_end_leaves_C0DN_on_until_the_stacker_pulse_ends()
    {
        using var player = new Player();
        // The 0.2 s wait ends well inside the stacker's 0.7 s pulse, so the script catches C:0.ACC
        // at 0 while C:0.DN is still 1.
        player.Play("scenario 31\nanswer\nrun\npush I:0.2\nuntil C:0.DN 1 40\nwait 0.2\nexpect C:0.ACC 0\nexpect C:0.DN 1\nexpect I:0.4 1\nuntil I:0.4 0 1\nuntil C:0.DN 0 0.15");
    }

    static PlantScene Scene(Player player) => player.World.Root.Subtree().OfType<PlantScene>().Single();

    static Maquina_104 Machine(Player player) => Scene(player).Find<Maquina_104>()!;

    static Azulejos Second(Player player) => Scene(player).Find<Azulejos>()!;

    static Spawner Tiles(Player player) => Scene(player).Subtree().OfType<Spawner>().Single();
}
