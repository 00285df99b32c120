/*
 * Runs scenario 51 for tens of seconds at a time and checks the cans it spawns, the coats they
 * take and the level of a paint tank. The tests reach past the PLC words into the scene: the
 * plant's single Spawner lists the cans, and Pintura_60 tells which guns spray. Times in the
 * scripts add up from the run command, so adding or changing a wait shifts the checks after it.
 */
using Ladrune.Plants;
using Ladrune.Plants.CanPainting;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class CanPaintingTests
{
    const string BeltOnly = """
        scenario 51
        rung -> ONO O:0.0
        rung -> MOV 40 AO:0
        load
        run
        """;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_can_takes_a_coat_only_from_a_gun_that_sprays(bool guns)
    {
        using var player = new Player();
        // BeltOnly has no rung for a gun, so the can passes the same stations unpainted.
        player.Play(guns ? "scenario 51\nanswer\nrun\npush I:0.0" : BeltOnly);
        var cans = Cans(player);

        // The first can is past the last sensor when it has been seen there and the sensor is clear again.
        player.Play("until I:0.6 1 45\nuntil I:0.6 0 10");
        var first = cans.Pieces[0];
        // The first child is left out; the three after it are the coats, shown by being active.
        var coats = first.Children.Skip(1).Select(coat => coat.Active).ToList();
        Assert.Equal([guns, guns, guns], coats);
    }

    [Fact]
    public void Cans_come_every_ten_seconds_of_running_and_the_count_outlasts_a_stop()
    {
        using var player = new Player();
        player.Play(BeltOnly);
        var cans = Cans(player);
        // The first can must fall between 9.7 and 9.9 s.
        player.Play("wait 9.7");
        Assert.Empty(cans.Pieces);
        player.Play("wait 0.2");
        Assert.Single(cans.Pieces);
        player.Play("wait 10");
        Assert.Equal(2, cans.Pieces.Count);

        // Stopped about 5 s into the next count, the cans stay; the next run sweeps them and gives a can 5 s in.
        player.Play("wait 4.8\nstop\nwait 3");
        Assert.Equal(2, cans.Pieces.Count);
        player.Play("run");
        Assert.Empty(cans.Pieces);
        // About 4.9 s were counted before the stop, so 4 s more make 8.9 and give no can, while
        // another 1.5 s pass the ten.
        player.Play("wait 4");
        Assert.Empty(cans.Pieces);
        player.Play("wait 1.5");
        Assert.Single(cans.Pieces);
    }

    [Fact]
    public void An_empty_tank_stops_its_gun_while_its_output_stays_on()
    {
        using var player = new Player();
        // The tank loses about one unit a second: near 50 after 50 s, and 0 after 100.5 s. AI:0
        // stays at 100 because its gun is off.
        player.Play("scenario 51\nrung -> ONO O:0.2\nload\nrun\nwait 50\nexpect AI:1 50..51\nwait 50.5\nexpect AI:1 0\nexpect AI:0 100");
        var line = player.World.Root.Subtree().OfType<CanPaintingScene>().Single().Find<Pintura_60>()!;
        player.Play("expect O:0.2 1");
        Assert.Equal([false, false, false], line.brazo_pintura);

        player.Play("stop\nwait 0.1\nexpect AI:1 100");
    }

    static Spawner Cans(Player player) =>
        player.World.Root.Subtree().OfType<CanPaintingScene>().Single().Children.OfType<Spawner>().Single();
}
