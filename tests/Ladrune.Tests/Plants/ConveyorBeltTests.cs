using Ladrune.Plants;
using Ladrune.Plants.ConveyorBelt;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class ConveyorBeltTests
{
    /// <summary>Each output follows a free input, so that a test works the line by hand; both belts run at 20.</summary>
    const string ByHand = """
        scenario 25
        rung -> MOV 20 AO:0
        rung -> MOV 20 AO:1
        rung I:0.1 -> ONO O:0.0
        rung I:0.2 -> ONO O:0.1
        rung I:0.3 -> ONO O:0.2
        rung I:0.4 -> ONO O:0.3
        rung I:0.5 -> ONO O:0.4
        rung I:0.6 -> ONO O:0.5
        rung I:0.7 -> ONO O:0.6
        rung I:0.12 -> ONO O:0.7
        load
        run
        """;

    /// <summary>
    /// What the task sheet tells a learner to time: a click holds the green button about 0.5 s; a box that belt 1
    /// brings to "I:0.8" is past it in under 0.5 s; the carriage stops about 5.2 s after it starts right, and belt 2
    /// about 2.2 s after the box reaches the hatch sensor, each within 0.2 s.
    /// </summary>
    [Fact]
    public void The_times_that_the_task_states_are_what_a_stopwatch_shows()
    {
        using (var player = new Player())
        {
            player.Play("""
                scenario 25
                answer
                run
                wait 0.5
                click plant-I:0.0
                wait 0.35
                expect I:0.0 1
                until I:0.0 0 0.3
                until O:0.4 1 20
                hold O:0.4 1 5
                until O:0.4 0 0.4
                until I:0.10 1 20
                hold O:0.2 1 2
                until O:0.2 0 0.4
                """);
        }

        using var byHand = new Player();
        byHand.Play(ByHand + "\npush I:0.1\npress I:0.2\nuntil I:0.8 1 7\nuntil I:0.8 0 0.5");
    }

    [Fact]
    public void Each_rising_edge_makes_one_box_of_a_kind_drawn_two_two_and_one_in_five_and_lets_the_button_go_a_second_later()
    {
        using var player = new Player();
        player.Play(ByHand);
        var machine = Find<Maquina46>(player);

        player.Play("press I:0.0\npress I:0.1\nwait 0.9\nexpect I:0.0 1\nwait 0.2\nexpect I:0.0 0\nwait 2");
        Assert.Single(Boxes(player));

        var kinds = new int[3];
        const int Draws = 1000;
        for (var draw = 0; draw < Draws; draw++)
        {
            player.Play("release I:0.1\nwait 0.05\npress I:0.1\nwait 0.05");
            kinds[machine.ultima_caja]++;
        }
        Assert.InRange(kinds[0], 340, 460);
        Assert.InRange(kinds[1], 340, 460);
        Assert.InRange(kinds[2], 150, 250);
    }

    /// <summary>
    /// Belt 1 carries a box until it is clear of the belt's section, against the stop, where the sensor no longer
    /// reports it; it stays through a stop and goes at the next run.
    /// </summary>
    [Fact]
    public void A_box_that_nothing_stops_halts_at_the_stop_unseen_and_goes_at_the_next_run()
    {
        using var player = new Player();
        player.Play(ByHand + "\npush I:0.1\npress I:0.2\nuntil I:0.8 1 7\nuntil I:0.8 0 1\nwait 0.5");
        var box = Assert.Single(Boxes(player));
        var halted = box.Position;

        player.Play("wait 2");
        Assert.Equal(halted, box.Position);
        Assert.True(box.Find<cajas46>()!.colisiono_banda);

        player.Play("stop\nwait 1");
        Assert.Equal(halted, Assert.Single(Boxes(player)).Position);
        player.Play("run");
        Assert.Empty(Boxes(player));
    }

    /// <summary>
    /// The carriage stands in its home limit when a run begins: the first scan sees "I:0.11", and "O:0.3" cannot drive
    /// it past; "O:0.4" takes it out to its far stop, and a stop brings it home again.
    /// </summary>
    [Fact]
    public void The_carriage_reports_home_from_the_first_scan_keeps_within_its_limits_and_a_stop_brings_it_home()
    {
        using var player = new Player();
        player.Play("scenario 25\nrung I:0.11 -> OLT O:0.9\nrung I:0.4 -> ONO O:0.3\nrung I:0.5 -> ONO O:0.4\nload");
        var carriage = Find<grua_lateral>(player).Node;
        var home = carriage.Position;

        player.Play("run\nexpect O:0.9 1\npress I:0.4\nwait 1");
        Assert.Equal(home, carriage.Position);

        player.Play("release I:0.4\npress I:0.5\nuntil I:0.11 0 0.5\nwait 6");
        Assert.InRange(carriage.X - home.X, 265, 270);

        player.Play("stop\nrun\nexpect I:0.11 1");
        Assert.Equal(home, carriage.Position);
    }

    [Fact]
    public void A_stop_brings_only_the_carriage_home_and_in_the_expanded_view_run_and_stop_leave_the_crane_where_it_is()
    {
        using var player = new Player();
        player.Play(ByHand);
        var (carriage, hook) = (Find<grua_lateral>(player).Node, Find<grua_vertical>(player).Node);
        var (home, top) = (carriage.Position, hook.Position);
        player.Play("press I:0.5\npress I:0.6\nwait 1\nstop");
        var down = hook.Position;
        player.Play("wait 0.5");
        Assert.Equal((home, down), (carriage.Position, hook.Position));
        Assert.InRange(top.Y - down.Y, 55, 65);

        DesactivarLineas.Instance.Expandir();
        System.Numerics.Vector2 along;
        try
        {
            player.Play("run\npress I:0.5\npress I:0.6\nwait 1\nstop");
            (along, down) = (carriage.Position, hook.Position);
            Assert.NotEqual(home, along);
            player.Play("wait 0.5\nrun\nwait 0.5");
            Assert.Equal((along, down), (carriage.Position, hook.Position));
        }
        finally
        {
            DesactivarLineas.Instance.Minimizar();
        }

        player.Play("release I:0.5\nwait 0.1\npress I:0.5\nwait 0.5");
        Assert.InRange(carriage.X - along.X, 25, 35);
    }

    /// <summary>The gripper lifts a box off belt 1; let go over the reject bin, it drops in and is gone 3 s later.</summary>
    [Fact]
    public void A_box_let_go_over_the_reject_bin_drops_in_and_goes_three_seconds_later()
    {
        using var player = new Player();
        player.Play(ByHand + "\npush I:0.1\npress I:0.2\nuntil I:0.8 1 7\nrelease I:0.2\npress I:0.6\nwait 2\npress I:0.12\nwait 0.2");
        var box = Assert.Single(Boxes(player));
        var onBelt = box.WorldPosition;

        player.Play("release I:0.6\npress I:0.7\nwait 2\nexpect I:0.8 0\npress I:0.5\nwait 1.8\nrelease I:0.5");
        Assert.True(box.WorldPosition.Y > onBelt.Y + 80);
        Assert.InRange(box.WorldPosition.X, -110, -30);

        player.Play("release I:0.12\nwait 2.8");
        Assert.True(box.WorldPosition.Y < onBelt.Y - 60);
        Assert.False(box.IsDestroyed);
        player.Play("wait 1");
        Assert.True(box.IsDestroyed);
    }

    static List<Ladrune.Engine.Node> Boxes(Player player) =>
        player.World.Root.Subtree().OfType<ConveyorBeltScene>().Single().Children.OfType<Spawner>().SelectMany(spawner => spawner.Pieces).ToList();

    static T Find<T>(Player player) where T : Ladrune.Engine.Behaviour =>
        player.The<T>();
}
