/*
 * Tests the washer of scenario 95 through Open, which turns a few bare rungs into a loaded and
 * running program. The scripts then wait on sensors, outputs and the tank's level in AI:0, and the
 * tests read the machine and the fruits directly for the rest.
 */
using Ladrune.Plants.FruitWasher;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class FruitWasherTests
{
    [Fact]
    public void The_tank_drains_at_twenty_units_a_second_and_stops_at_zero()
    {
        using var player = Open("-> ONO O:0.2");
        // From 950, five seconds at twenty a second take 100, which leaves 850, give or take 1.
        player.Play("until AI:0 950 3\nwait 5\nexpect AI:0 849..851");

        // The remaining 850 or so need about 42.5 seconds, so 44 is enough; the hold then shows
        // that the level does not pass below zero.
        player.Play("until AI:0 0 44\nhold AI:0 0 3");
        Assert.Equal(0, Washer(player).cantidad_agua);
        Assert.False(Washer(player).Rociando);

        player.Play("stop\nuntil AI:0 1000 0.2");
    }

    [Fact]
    public void Each_rising_edge_of_the_feeder_drops_one_fruit_and_lets_the_start_button_go_a_second_later()
    {
        // T:0 resets itself through its own done contact, so O:0.0 gives a short pulse about every
        // two seconds, and each pulse is a new rising edge.
        using var player = Open("-> MOV 40 AO:0", "-> ONO O:0.1", "/T:0.DN -> TON T:0 2", "T:0.DN -> ONO O:0.0");
        player.Play("press I:0.0\nuntil O:0.0 1 2.2\nhold I:0.0 1 0.9\nuntil I:0.0 0 0.2");
        Assert.Single(Fruits(player));

        for (var edge = 2; edge <= 5; edge++)
        {
            player.Play("until O:0.0 0 0.7\nuntil O:0.0 1 2.2");
            Assert.Equal(edge, Fruits(player).Count);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fruit_held_in_the_washing_zone_is_clean_after_ten_seconds_with_or_without_the_spray(bool spray)
    {
        // The belt output goes off as I:0.3 comes on, which keeps the fruit in the zone. Without
        // the spray the last rung is empty, and Open leaves it out.
        using var player = Open("-> MOV 40 AO:0", "-> ONO O:0.0", "/I:0.3 -> ONO O:0.1", spray ? "I:0.3 -> ONO O:0.2" : "");
        player.Play("until I:0.3 1 7\nwait 4");
        var fruit = Assert.Single(Fruits(player));
        // The figure counts down: about 5 after four seconds, and 0, meaning clean, after ten and
        // a half.
        Assert.InRange(fruit.calidad_porcentaje, 4, 6);

        player.Play("wait 6.5");
        Assert.Equal(0, fruit.calidad_porcentaje);
    }

    [Fact]
    public void A_fruit_past_the_end_of_the_belt_leaves_it_down_the_chute_into_the_crate()
    {
        using var player = Open("-> MOV 40 AO:0", "-> ONO O:0.0", "-> ONO O:0.1");
        // The node is kept, not looked up again, because its position and its destruction are both
        // read later.
        var fruit = Assert.Single(player.World.Root.Subtree(), node => node.Find<Fruta>() is not null);
        // Gives up after 150 waits of 0.1 s, so a fruit that never leaves the belt fails the
        // position check below instead of hanging the test.
        for (var waited = 0; fruit.X > -300 && waited < 150; waited++)
            player.Play("wait 0.1");

        player.Play("wait 1.2");
        Assert.True(fruit.Y < -120 && fruit.X > -420, $"the fruit is at {fruit.Position}");
        player.Play("wait 1.2");
        Assert.True(fruit.IsDestroyed);
    }

    /// <summary>
    /// Rungs come without the word "rung"; one that begins with the arrow has no condition and is
    /// always on. The caller disposes of the player.
    /// </summary>
    static Player Open(params string[] rungs)
    {
        var player = new Player();
        player.Play($"""
            scenario 95
            {string.Join("\n", rungs.Where(rung => rung != "").Select(rung => "rung " + rung))}
            load
            run
            """);
        return player;
    }

    static Maquina_87 Washer(Player player) =>
        player.The<Maquina_87>();

    static List<Fruta> Fruits(Player player) =>
        [.. player.All<Fruta>()];
}
