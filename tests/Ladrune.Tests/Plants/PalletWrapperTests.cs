/*
 * Tests the pallet wrapper of scenario 60 through the height of its film and the place of its
 * carriage. O:0.0 turns the machine on, O:0.1 moves the carriage down and O:0.2 up; I:0.4 reports
 * the lower end and I:0.3 the upper. Heights are compared with the position read just after the
 * start, within 3 units.
 */
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class PalletWrapperTests
{
    /// <summary>Shuttles the carriage between the ends with a 3 s wait at each, the machine on throughout.</summary>
    const string Shuttle = """
        scenario 60
        rung -> ONO O:0.0
        rung /O:0.2 I:0.4 -> TON T:0 3
        rung T:0.DN -> OLT O:0.2
        rung I:0.3 -> TON T:1 3
        rung T:1.DN -> OUL O:0.2
        rung /O:0.2 -> ONO O:0.1
        load
        run
        """;

    static Node Find(Player player, string name) => player.World.Root.Subtree().Single(node => node.Name == name);

    [Fact]
    public void The_film_grows_for_two_seconds_at_each_of_the_first_three_ends_only()
    {
        using var player = new Player();
        player.Play(Shuttle);
        var film = Find(player, "envoltura_1");
        var start = film.Y;

        float[] heights = [140, 280, 420, 420];
        foreach (var (end, height) in heights.Index())
        {
            // The carriage meets the lower end first, so even turns wait for I:0.4. The 2.3 s
            // outlast the 2 s of growth but end before the 3 s dwell does.
            player.Play(end % 2 == 0 ? "until I:0.4 1 6\nwait 2.3" : "until I:0.3 1 6\nwait 2.3");
            Assert.InRange(film.Y - start, height - 3, height + 3);
        }
    }

    [Theory]
    [InlineData("rung -> ONO O:0.1", 0f)]
    [InlineData("rung -> ONO O:0.0\nrung -> ONO O:0.1", -90f)]
    [InlineData("rung -> ONO O:0.0\nrung -> ONO O:0.1\nrung -> ONO O:0.2", 90f)]
    public void The_carriage_moves_only_with_the_machine_on_and_up_wins_a_tie(string rungs, float travel)
    {
        using var player = new Player();
        player.Play($"scenario 60\n{rungs}\nload\nrun");
        var carriage = Find(player, "carro");
        var start = carriage.Y;
        player.Play("wait 1");
        Assert.InRange(carriage.Y - start, travel - 3, travel + 3);
    }

    [Fact]
    public void A_stop_while_the_film_grows_puts_it_back_and_the_next_run_starts_counting_ends_anew()
    {
        using var player = new Player();
        player.Play(Shuttle);
        var film = Find(player, "envoltura_1");
        var start = film.Y;
        // The stop comes halfway through the growth, and the 1.5 s after it would show any growth
        // still going on.
        player.Play("until I:0.4 1 6\nwait 1\nstop\nwait 1.5");
        Assert.Equal(start, film.Y, 0.01f);

        player.Play("run\nuntil I:0.4 1 6\nwait 2.3");
        Assert.InRange(film.Y - start, 137, 143);
    }
}
