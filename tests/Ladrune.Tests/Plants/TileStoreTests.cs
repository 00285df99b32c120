/*
 * Works the two lifts, the belt and the forks of scenario 100 by hand, and compares the answers of
 * scenarios 100 and 104 as files. Open loads the ByHand program with a belt speed added and
 * returns the running Maquina_101; scripts then press spare inputs, while counters C:0 to C:2
 * record the step pulses that come back. Lift levels start at 1, and stored tiles carry a
 * different tag from those on the belt, so the two can be counted apart.
 */
using System.Text.Json;
using Ladrune.Plants;
using Ladrune.Plants.TileStore;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class TileStoreTests
{
    /// <summary>Spare inputs work each output by hand; I:0.7 gives the left lift both orders in one scan.</summary>
    const string ByHand = """
        scenario 100
        rung (I:0.2 | I:0.7) -> ONO O:0.2
        rung (I:0.3 | I:0.7) -> ONO O:0.3
        rung I:0.5 -> ONO O:0.5
        rung I:0.6 -> ONO O:0.6
        rung I:0.4 -> ONO O:0.4
        rung I:0.1 -> ONO O:0.1
        rung I:0.15 -> ONO O:0.0
        rung I:0.13 -> CTU C:0 99
        rung I:0.10 -> CTU C:1 99
        rung I:0.9 -> CTU C:2 99
        load
        run
        """;

    /// <summary>
    /// The lift starts at level 1 and the "r" marks a state reached by a step down. In the fourth
    /// row two ups reach 3, then the double order counts one up and one down and ends at 3 again,
    /// as "3r". In the third row both downs find the lift at the bottom: it stays at 1, yet both
    /// are answered by a pulse.
    /// </summary>
    [Theory]
    [InlineData("I:0.2 I:0.2 I:0.2", 4, "4", 3, 0)]
    [InlineData("I:0.2 I:0.2 I:0.2 I:0.3", 3, "3r", 3, 1)]
    [InlineData("I:0.3 I:0.3", 1, "1r", 0, 2)]
    [InlineData("I:0.2 I:0.2 I:0.7", 3, "3r", 3, 1)]
    public void Each_order_steps_the_left_lift_one_level_and_is_answered_by_its_pulse(string orders, int level, string state, int ups, int downs)
    {
        using var player = new Player();
        var machine = Open(player);
        foreach (var order in orders.Split(' '))
            player.Play($"press {order}\nwait 0.2\nrelease {order}\nwait 1.1");

        var lift = machine.elevador_izquierda;
        Assert.Equal((level, state), (lift.estadoActual, lift.Animacion));
        player.Play($"expect C:1.ACC {ups}\nexpect C:2.ACC {downs}");
        // A lift at level n shows n - 1 stored tiles: three at level 4, none at level 1.
        Assert.Equal(level - 1, player.World.Root.FindByTag(TileStoreZones.StoredTag).Count);
    }

    [Fact]
    public void Both_orders_in_one_scan_pulse_both_inputs()
    {
        using var player = new Player();
        Open(player);
        // I:0.9 is checked right after I:0.10 comes on, so the two pulses must start together;
        // I:0.10 then lasts 0.8 to 1.1 s.
        player.Play("press I:0.7\nuntil I:0.10 1 0.1\nexpect I:0.9 1\nrelease I:0.7\nhold I:0.10 1 0.8\nuntil I:0.10 0 0.3\nexpect I:0.9 0");
    }

    [Fact]
    public void Nine_steps_up_end_at_the_top_and_every_one_is_answered()
    {
        using var player = new Player();
        var machine = Open(player);
        // Seven steps lead from level 1 to 8. The last two find the lift at the top, but their
        // pulses still bring C:0 to 9.
        for (var step = 0; step < 9; step++)
            player.Play("press I:0.5\nwait 0.2\nrelease I:0.5\nwait 1.1");

        Assert.Equal((8, "8"), (machine.elevador_derecha.estadoActual, machine.elevador_derecha.Animacion));
        player.Play("expect C:0.ACC 9");
        Assert.Equal(7, player.World.Root.FindByTag(TileStoreZones.StoredTag).Count);
    }

    /// <summary>The step pulses are shown by round lamps that light with their inputs, not by keys to press.</summary>
    [Fact]
    public void Each_step_pulse_lights_its_own_lamp()
    {
        using var player = new Player();
        Open(player);
        var scene = player.World.Root.Subtree().OfType<TileStoreScene>().Single();
        // Sensor bodies carry lamps of their own, which change with the sensors; leaving them out
        // keeps the count to the lamps outside them.
        var sensorLamps = scene.Subtree().OfType<SensorBody>().SelectMany(static body => body.Subtree().OfType<Lamp>()).ToHashSet();
        var lamps = scene.Subtree().OfType<Lamp>().Where(lamp => !sensorLamps.Contains(lamp)).ToList();
        int Lit() => lamps.Count(static lamp => lamp.IsLit);

        // Other lamps may already be lit, so the test looks at the rise from this count: two for
        // the double order, one for the right lift.
        var before = Lit();
        player.Play("press I:0.7\nuntil I:0.10 1 0.1\nexpect I:0.9 1");
        Assert.Equal(before + 2, Lit());
        player.Play("release I:0.7\nuntil I:0.10 0 1.1\nwait 0.1\npress I:0.5\nuntil I:0.13 1 0.1");
        Assert.Equal(before + 1, Lit());
    }

    [Fact]
    public void A_second_order_half_a_second_later_does_not_lengthen_the_pulse()
    {
        using var player = new Player();
        Open(player);
        // The second order comes 0.5 s into the pulse, which must still end 0.9 to 1.0 s after it
        // began; a restarted pulse would last to about 1.5 s. I:0.10 then stays off, so no second
        // pulse was queued either, although both orders moved the lift, from 1 to 3.
        player.Play("""
            press I:0.2
            until I:0.10 1 0.1
            wait 0.2
            release I:0.2
            wait 0.3
            press I:0.2
            hold I:0.10 1 0.4
            until I:0.10 0 0.1
            hold I:0.10 0 0.6
            """);
        Assert.Equal(3, Find(player).elevador_izquierda.estadoActual);
    }

    [Fact]
    public void The_display_stops_at_60_while_the_tiles_go_at_the_word()
    {
        using var player = new Player();
        var machine = Open(player, speed: 75);
        player.Play("push I:0.15\nwait 1\npress I:0.1\nwait 0.5");
        var tile = Assert.Single(player.World.Root.FindByTag("azulejo"));
        var from = tile.X;
        player.Play("wait 1");

        Assert.Equal(60, machine.velocidad_banda_1);
        // The tile covers 150 units in a second, two for each unit of the word 75; the displayed
        // 60 would give 120.
        Assert.Equal(75 * 2, tile.X - from, 2);
    }

    [Fact]
    public void The_forks_take_the_tile_in_the_bay_a_second_after_they_come_out()
    {
        using var player = new Player();
        Open(player);
        // The belt is stopped with the tile at I:0.8 before the forks are ordered, so only the
        // forks can clear the sensor, 0.9 to 1.1 s later.
        player.Play("push I:0.15\nwait 0.5\npress I:0.1\nuntil I:0.8 1 6\nrelease I:0.1\nwait 0.5\npress I:0.4\nhold I:0.8 1 0.9\nuntil I:0.8 0 0.2");
        Assert.Empty(player.World.Root.FindByTag("azulejo"));
    }

    [Fact]
    public void At_stop_the_lifts_come_down_empty_and_the_belts_tiles_stay_until_the_next_run()
    {
        using var player = new Player();
        var machine = Open(player);
        // The stop comes with the left lift up one level, the right lift's order still held and a
        // tile on the belt.
        player.Play("press I:0.2\nwait 0.2\nrelease I:0.2\nwait 1.1\npress I:0.5\npush I:0.15\nwait 1\npress I:0.1\nwait 1\nstop\nwait 2");

        Assert.Equal((1, 1), (machine.elevador_izquierda.estadoActual, machine.elevador_derecha.estadoActual));
        Assert.Empty(player.World.Root.FindByTag(TileStoreZones.StoredTag));
        Assert.Single(player.World.Root.FindByTag("azulejo"));
        player.Play("run\nwait 0.1");
        Assert.Empty(player.World.Root.FindByTag("azulejo"));
    }

    /// <summary>The second task works the lifts both ways and times them, so its answer is longer and grades more.</summary>
    [Fact]
    public void The_advanced_task_asks_for_more_of_the_same_machine()
    {
        var (basic, advanced) = (Graded("100"), Graded("104"));
        // The first argument is the expected subset: whatever the basic answer grades must also be
        // graded in the advanced one.
        Assert.Superset(basic, advanced);
        Assert.Contains("O:0.3", advanced);
        Assert.Contains("O:0.6", advanced);
        Assert.Contains("T:2", advanced);
        Assert.True(Rungs("104") > Rungs("100") + 5);

        static HashSet<string> Graded(string scenario) =>
        [
            .. JsonDocument.Parse(File.ReadAllText(Content.PathOf($"scenarios/{scenario}/answer.json")))
                .RootElement.GetProperty("Elementos").EnumerateArray().Select(static element => element.GetProperty("nombre").GetString()!),
        ];

        // Blank lines and those that start with # are not counted as rungs.
        static int Rungs(string scenario) =>
            File.ReadAllLines(Content.PathOf($"scenarios/{scenario}/answer.ladder")).Count(static line => line.Length > 0 && !line.StartsWith('#'));
    }

    static Maquina_101 Open(Player player, int speed = 50)
    {
        // The speed rung has to come before the load command to be part of the program. Replace
        // acts on every match, so ByHand must contain the word "load" only once.
        player.Play(ByHand.Replace("load", $"rung -> MOV {speed} AO:0\nload", StringComparison.Ordinal));
        return Find(player);
    }

    static Maquina_101 Find(Player player) =>
        player.World.Root.Subtree().OfType<TileStoreScene>().Single().Find<Maquina_101>()!;
}
