/*
 * Runs the wire cutter of scenario 91 on small ladder programs that tie single inputs to the coil,
 * feed, cut and stop outputs. The tests press those inputs in turn and read the result from the
 * scene: the coils and pieces present, the X scale of the wire as its length, and the position of
 * the movable stop. The lookups at the end find nodes by tag or behaviour inside the one scene,
 * and search again at each call.
 */
using Ladrune.Plants;
using Ladrune.Plants.WireCutter;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class WireCutterTests
{
    [Fact]
    public void A_coil_left_on_the_belt_at_a_stop_is_gone_and_loads_nothing_in_the_next_run()
    {
        using var player = new Player();
        player.Play("""
            scenario 91
            rung I:0.1 -> ONO O:0.0
            rung I:0.1 -> MOV 40 AO:0
            rung I:0.2 -> ONO O:0.1
            rung I:0.2 -> MOV 40 AO:0
            load
            run
            press I:0.1
            wait 1
            """);
        Assert.Single(Coils(player));

        // Five seconds with O:0.1 on is as long as the other tests give a coil to load, so a
        // leftover coil would have had time to raise I:0.7.
        player.Play("stop\nrun\npress I:0.2\nwait 5");

        Assert.Empty(Coils(player));
        Assert.False(Machine(player).puede_crecer);
        player.Play("expect I:0.7 0");
    }

    [Fact]
    public void The_wire_grows_only_while_fed_and_loaded_and_a_cut_takes_its_length_away()
    {
        using var player = new Player();
        player.Play("""
            scenario 91
            rung -> MOV 40 AO:0
            rung I:0.1 -> ONO O:0.0
            rung -> ONO O:0.1
            rung I:0.3 -> ONO O:0.2
            rung I:0.4 -> ONO O:0.3
            load
            run
            press I:0.4
            wait 0.5
            release I:0.4
            wait 0.5
            """);
        // The cutter has already worked once, but with no wire there it leaves no piece.
        Assert.Empty(Pieces(player));

        var wire = Wire(player);
        var initial = wire.Scale.X;

        // Fed before the coil is in, it grows from the moment the coil loads.
        player.Play("press I:0.3\nwait 1\npush I:0.1");
        // A second of feeding without a coil has not changed the length at all.
        Assert.Equal(initial, wire.Scale.X);
        player.Play("until I:0.7 1 5");
        var start = wire.Scale.X;
        player.Play("wait 1");
        // With 40 in AO:0 the wire grows by about 20 units of scale in a second.
        Assert.InRange(wire.Scale.X - start, 18, 22);
        player.Play("release I:0.3\nwait 0.5");
        var grown = wire.Scale.X;
        player.Play("wait 0.5");
        // Equal without a tolerance: once the feed is released, growth stops completely.
        Assert.Equal(grown, wire.Scale.X);

        player.Play("press I:0.4\nwait 0.05");
        // The piece takes over the length the wire had before the cut, and Single also proves that
        // one cut makes one piece.
        Assert.Equal(grown, Assert.Single(Pieces(player)).Scale.X, 0.01f);
        player.Play("wait 0.2\nexpect I:0.7 0");
        Assert.False(wire.Active);
        // The wire goes back to its starting length, not to zero, and is inactive.
        Assert.Equal(initial, wire.Scale.X);
    }

    [Fact]
    public void At_its_left_limit_the_stop_goes_no_further_in_any_run()
    {
        using var player = new Player();
        player.Play("""
            scenario 91
            rung I:0.1 -> ONO O:0.5
            rung I:0.2 -> ONO O:0.4
            load
            run
            press I:0.1
            wait 2
            """);
        var stop = Stop(player);
        var home = stop.Node.X;
        // I:0.1 drives the stop left and I:0.2 right. Two seconds to the right lower AI:0 from 100
        // to about 80, some 10 a second, and the leftward drive in the next run must end at the
        // same limit.
        player.Play("expect AI:0 100\nrelease I:0.1\npress I:0.2\nwait 2\nexpect AI:0 79.5..80.5\nstop\nrun\npress I:0.1\nwait 2");

        Assert.Equal(home, stop.Node.X, 0.01f);
        player.Play("expect AI:0 100");
    }

    [Fact]
    public void The_stop_halts_against_the_wire_and_a_cut_does_not_start_the_next_wire_without_a_coil()
    {
        using var player = new Player();
        player.Play("""
            scenario 91
            rung -> MOV 40 AO:0
            rung I:0.1 -> ONO O:0.0
            rung -> ONO O:0.1
            rung -> ONO O:0.2
            rung I:0.3 -> ONO O:0.3
            rung I:0.4 -> ONO O:0.4
            rung I:0.5 -> ONO O:0.5
            load
            run
            press I:0.5
            wait 1
            release I:0.5
            push I:0.1
            until I:0.7 1 5
            until I:0.8 1 6
            """);
        // Read once the wire has reached the stop and I:0.8 is on, as the base for the check
        // below.
        var length = Stop(player).medida_tubo;

        // Pressed against the wire, the stop goes no further right.
        player.Play("press I:0.4\nwait 2");
        // Two seconds of driving right may lower the measure by 3 at most, since the wire is in
        // the way.
        Assert.InRange(Stop(player).medida_tubo, length - 3, length);

        player.Play("release I:0.4\npress I:0.3\nwait 1");
        // The feed rung has no contact and stays on, so only the lack of a coil keeps a new wire
        // from starting.
        Assert.False(Wire(player).Active);
        player.Play("expect I:0.7 0");
    }

    [Fact]
    public void The_sensor_on_the_stop_lights_with_I08_also_at_the_rails_right_end()
    {
        using var player = new Player();
        player.Play("scenario 91\nrung I:0.1 -> ONO O:0.4\nload\nrun\npress I:0.1\nwait 4");
        var lamp = Stop(player).Node.Subtree().OfType<SensorBody>().Single().Subtree().OfType<Lamp>().Single();
        Assert.False(lamp.IsLit);

        // From 100 down to about 10 at 10 a second takes 9 s. Four have passed, so the remaining
        // five fit in the 6 s allowed. No wire is fed, so I:0.8 comes from the rail's end.
        player.Play("until I:0.8 1 6\nexpect AI:0 9.5..11");
        Assert.True(lamp.IsLit);
    }

    static WireCutterScene Scene(Player player) => player.World.Root.Subtree().OfType<WireCutterScene>().Single();

    static Maquina_74 Machine(Player player) => Scene(player).Find<Maquina_74>()!;

    /// <summary>
    /// Find gives null on nodes without the behaviour, and OfType drops those nulls before Single
    /// counts.
    /// </summary>
    static TopeMov Stop(Player player) => Scene(player).Subtree().Select(static node => node.Find<TopeMov>()).OfType<TopeMov>().Single();

    static Node Wire(Player player) => Scene(player).Subtree().Single(static node => node.Tag == WireCutterZones.Alambre);

    static List<Node> Coils(Player player) => [.. Scene(player).Subtree().Where(static node => node.Find<tuboColocado>() is not null)];

    static List<Node> Pieces(Player player) => [.. Scene(player).Subtree().Where(static node => node.Find<tuboCorte>() is not null)];
}
