/*
 * Plays short scripts against scenario 69 and checks the tile line through the program's inputs
 * and outputs, the scene's nodes and the machine's fields. A test builds a Player, loads either
 * the simple Belts program or the scenario's own answer, pushes I:0.0 for a tile and steps time
 * with wait, until and hold. Timings are bracketed: a hold gives the shortest time a signal must
 * last, and the until after it gives the latest moment it may change. Scene and Tiles then fetch
 * the live objects for the assertions.
 */
using Ladrune.Plants;
using Ladrune.Plants.TileDecorator;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class TileDecoratorTests
{
    /// <summary>A tile for each push of the green button, and both belts running without a stop at the rollers.</summary>
    const string Belts = """
        scenario 69
        rung I:0.0 -> ONO O:0.0
        rung -> ONO O:0.1
        rung /I:0.1 -> ONO O:0.5
        rung -> MOV 50 AO:0
        rung -> MOV 40 AO:1
        load
        run
        push I:0.0
        """;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tile_takes_a_coat_only_from_a_roller_that_is_down(bool rollers)
    {
        // Belts drives none of O:0.2, O:0.3 and O:0.4, so the rollers stay up and the tile passes
        // bare; the scenario's answer works them.
        using var player = new Player();
        player.Play(rollers ? "scenario 69\nanswer\nrun\npush I:0.0" : Belts);
        var tiles = Tiles(player);
        // Waiting for I:0.8 to come on and go off again lets the tile clear the last roller before
        // its coats are counted.
        player.Play("until I:0.8 1 20\nuntil I:0.8 0 5");
        var tile = tiles.Pieces[0].Find<Azulejos91>()!;
        Assert.Equal(rollers ? 3 : 0, tile.Capas);
        // Skip(1) passes over the first child, so the list holds just the three coat nodes, whose
        // Active flags must agree with Capas.
        var coats = tiles.Pieces[0].Children[0].Children.Skip(1).Select(coat => coat.Active).ToList();
        Assert.Equal([rollers, rollers, rollers], coats);
    }

    [Fact]
    public void The_belt_display_stops_at_60_while_tiles_keep_to_the_word()
    {
        using var player = new Player();
        player.Play(Belts.Replace("MOV 50 AO:0", "MOV 70 AO:0") + "\nwait 0.5");
        var scene = Scene(player);
        var machine = scene.Find<Maquina91>()!;
        Assert.Equal(60, machine.velocidad_Banda1);
        var tile = Tiles(player).Pieces[0];
        var from = tile.X;
        player.Play("wait 1");
        // Tiles move two units a second for each unit of the word, toward smaller X: 70 gives 140
        // in one second, where the displayed 60 would give 120.
        Assert.Equal(70 * 2, from - tile.X, 3);
    }

    [Fact]
    public void The_top_sensor_holds_from_the_lifts_top_until_0_7_seconds_after_the_kiln()
    {
        // The tile rises 64 stage units, 0.8 s at 40, from the sensor's zone to the kiln's mouth.
        using var player = new Player();
        // The rise of 0.8 s plus 0.7 s makes 1.5 s, inside the window of 1.4 to 1.6 s that the
        // hold and the until leave.
        player.Play(Belts + "\nuntil I:0.9 1 20\nhold I:0.9 1 1.4\nuntil I:0.9 0 0.2");
    }

    [Fact]
    public void A_tile_off_the_belt_stands_until_the_lift_takes_it_up()
    {
        using var player = new Player();
        // I:0.1 opens the rung of O:0.5, so the lift stands while 9 s of belt travel bring the
        // tile to its end.
        player.Play(Belts + "\npress I:0.1\nwait 9");
        var tile = Tiles(player).Pieces[0];
        var (x, y) = (tile.X, tile.Y);
        player.Play("wait 1");
        Assert.Equal((x, y), (tile.X, tile.Y));
        player.Play("release I:0.1\nwait 0.5");
        Assert.Equal(x, tile.X);
        // At word 40 the lift climbs 80 units a second, so half a second gives about 40; asking
        // for 30 leaves room for the scan that turns the lift on.
        Assert.True(tile.Y > y + 30);
    }

    [Fact]
    public void A_stop_removes_every_tile()
    {
        using var player = new Player();
        player.Play("scenario 69\nanswer\nrun\npush I:0.0\nuntil I:0.7 1 10\nwait 1\nstop\nwait 0.1");
        Assert.Empty(Tiles(player).Pieces);
    }

    [Fact]
    public void The_kiln_draws_in_a_tile_at_the_top_even_once_the_lift_stops()
    {
        using var player = new Player();
        // I:0.1 stops the lift only after I:0.9 has come on, and the tile must still go in: I:0.9
        // drops between 1.2 and 1.6 s later and the spawner ends up empty.
        player.Play(Belts + "\nuntil I:0.9 1 20\npress I:0.1\nuntil O:0.5 0 0.2\nhold I:0.9 1 1.2\nuntil I:0.9 0 0.4\nwait 1.2");
        Assert.Empty(Tiles(player).Pieces);
    }

    [Fact]
    public void A_batch_ended_as_the_third_tile_reaches_the_top_lets_the_line_start_again()
    {
        // The batch ends on the count itself, while the third tile is still on the lift.
        const string EndsAtTheCount = """
            scenario 69
            rung -> MOV 50 AO:0
            rung -> MOV 40 AO:1
            rung I:0.0 -> OLT O:0.5
            rung (I:0.1 | C:0.DN) -> OUL O:0.5
            rung (I:0.0 | !I:0.9 O:0.5) -> ONO O:0.0
            rung O:0.5 /O:0.2 /O:0.3 /O:0.4 -> ONO O:0.1
            rung I:0.6 -> TON T:0 2
            rung I:0.6 /T:0.DN -> ONO O:0.2
            rung I:0.7 -> TON T:1 2
            rung I:0.7 /T:1.DN -> ONO O:0.3
            rung I:0.8 -> TON T:2 2
            rung I:0.8 /T:2.DN -> ONO O:0.4
            rung I:0.9 -> CTU C:0 3
            rung C:0.DN -> CLR C:0.ACC
            load
            run
            click plant-I:0.0
            until I:0.9 1 30
            until I:0.9 0 3
            until I:0.9 1 30
            until I:0.9 0 3
            until I:0.9 1 30
            until O:0.5 0 0.3
            until I:0.9 0 1.6
            until C:0.DN 0 0.2
            hold O:0.0 0 1
            click plant-I:0.0
            until O:0.5 1 0.3
            hold O:0.5 1 2
            until I:0.6 1 5
            """;
        // The third rise of I:0.9 sets C:0.DN, which unlatches O:0.5. When I:0.9 then drops, O:0.5
        // is already off, so O:0.0 stays off and no fourth tile is asked for. C:0.DN must also
        // clear before the second click, or its rung would unlatch O:0.5 again right after the
        // latch.
        using var player = new Player();
        player.Play(EndsAtTheCount);
    }

    static TileDecoratorScene Scene(Player player) =>
        player.World.Root.Subtree().OfType<TileDecoratorScene>().Single();

    static Spawner Tiles(Player player) => Scene(player).Children.OfType<Spawner>().Single();
}
