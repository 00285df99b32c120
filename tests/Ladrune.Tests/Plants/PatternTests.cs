/*
 * Tests shared plant behaviours one at a time, without a plant's own scene around them. The
 * constructor puts a controller and an empty stage into the player's world and starts the run;
 * each test then adds its nodes and moves time on with World.Advance. Behaviours that must be
 * stepped by their owner, such as EdgeWheel and TimedSpawner, are called from a frame hook. Times
 * add up over a test, so each check depends on the advances before it.
 */
using Ladrune.Exercises;
using Ladrune.Plants;
using Ladrune.Plants.Standalone;
using Ladrune.Plc;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

/// <summary>The behaviours that plants share, each on a bare stage under a running controller.</summary>
public sealed class PatternTests : IDisposable
{
    readonly Player player = new();
    readonly Node stage;

    /// <summary>
    /// xUnit makes a new instance for each test, so each gets its own world, already running for
    /// 0.1 s before anything is put on the stage.
    /// </summary>
    public PatternTests()
    {
        World.Root.Add(new Controller());
        stage = World.Root.Add(new Bare());
        Run.Instance.Inicio();
        World.Advance(0.1);
    }

    World World => player.World;

    public void Dispose() => player.Dispose();

    [Fact]
    public void An_occupied_zone_presses_its_input_again_at_run_and_leaves_the_switch_alone_in_between()
    {
        stage.Add(new BeamSensor(input: new(4), reach: 100, sees: "caja"));
        stage.Add(Piece(new Zone(20, 20)).At(0, -50));
        Assert.True(InputAfter(0.1, 4));

        // The piece still lies in the beam, yet the input stays off for 0.5 s: the sensor does not
        // write its input again on each frame. Only the new run does so.
        InputDevice.SendSignal(new(4), false);
        Assert.False(InputAfter(0.5, 4));

        Run.Instance.Parar();
        Assert.False(InputAfter(0.1, 4));
        Run.Instance.Inicio();
        Assert.True(InputAfter(0.05, 4));
    }

    /// <summary>
    /// The ends lie 100 units apart and the part starts midway, at (30, 40). A speed of 1e6 would
    /// overshoot in one call, so the asserted places show the clamping.
    /// </summary>
    [Fact]
    public void An_axis_obeys_the_later_signal_and_never_passes_its_limits()
    {
        var part = new Node().At(30, 40);
        var axis = new Axis(part, new(0, 0), new(60, 80));
        axis.Drive(false, false, 0);

        axis.Drive(towardsStart: false, towardsEnd: true, speed: 1e6f);
        Assert.True(axis.AtEnd && axis.Moving == 0);
        AssertAt(60, 80);

        // The signal towards the end was already on, so the one towards the start is the later and
        // wins.
        axis.Drive(towardsStart: true, towardsEnd: true, speed: 1e6f);
        AssertAt(0, 0);

        axis.Travel -= 500;
        AssertAt(0, 0);

        // Reset puts the part back and forgets which signal came first. Two signals already on at
        // the first call after it move nothing, which is why the test opens with a call that has
        // both off.
        axis.Reset();
        axis.Drive(towardsStart: true, towardsEnd: true, speed: 1e6f);
        AssertAt(30, 40);

        void AssertAt(float x, float y) => Assert.InRange(Vector2.Distance(part.Position, new(x, y)), 0, 0.01f);
    }

    [Fact]
    public void An_edge_wheel_waits_for_an_edge_and_turns_clockwise_while_its_signal_lasts()
    {
        var (disc, on) = (new Node(), true);
        var wheel = new EdgeWheel(disc);
        EveryFrame(() => wheel.Drive(left: false, right: on, speed: 30));

        // The signal is on from the first frame, which is no edge, so the angle stays 0. After off
        // and on again, 1 s at 30 degrees a second gives -30, clockwise being negative.
        foreach (var (signal, angle) in new[] { (true, 0), (false, 0), (true, -30), (false, -30) })
        {
            on = signal;
            World.Advance(1);
            Assert.Equal(angle, disc.Rotation, tolerance: 0.01);
        }
    }

    [Fact]
    public void A_timed_spawner_counts_only_the_time_that_its_signal_is_on()
    {
        var spawner = stage.Add(new Spawner(default, () => new Node()));
        var (timed, on) = (new TimedSpawner(spawner), true);
        EveryFrame(() => timed.Step(on));

        // On-time adds up to 8.9, then 9.1 s across the 20 s pause, which gives the first piece
        // just past 9 s. Another 9 s gives the second.
        foreach (var (signal, seconds, pieces) in new[] { (true, 8.9, 0), (false, 20, 0), (true, 0.2, 1), (true, 9, 2) })
        {
            on = signal;
            World.Advance(seconds);
            Assert.Equal(pieces, spawner.Pieces.Count);
        }
    }

    [Fact]
    public void Blanking_frees_a_sensor_for_four_seconds_even_after_its_piece_is_gone_and_a_stop_ends_it_at_once()
    {
        var beam = stage.Add(new BeamSensor(input: new(4), reach: 100, sees: "caja")).Beam;
        var blanking = stage.Attach(new SensorBlanking(beam));
        var piece = stage.Add(Piece(new Zone(20, 20)).At(0, -50));

        blanking.Blank();
        // Counted from Blank, the checks fall at 0.9, 1.2, 4.9 and 5.2 s: the beam goes blind
        // after about 1 s and sees again about 4 s later.
        foreach (var (seconds, sees) in new[] { (0.9, true), (0.3, false), (3.7, false), (0.3, true) })
            Assert.Equal(sees, InputAfter(seconds, 4));

        // With the piece destroyed the input can no longer tell blind from empty, so from here the
        // beam's Enabled is read instead.
        blanking.Blank();
        World.Advance(2);
        piece.Destroy();
        World.Advance(2.8);
        Assert.False(beam.Enabled);
        World.Advance(0.4);
        Assert.True(beam.Enabled);

        blanking.Blank();
        World.Advance(1.2);
        Run.Instance.Parar();
        World.Advance(0.1);
        Assert.True(beam.Enabled);
        Run.Instance.Inicio();
        World.Advance(5);
        Assert.True(beam.Enabled);
    }

    [Fact]
    public void A_clip_works_an_animated_sensor_which_overrules_the_switch_and_reports_its_stroke()
    {
        var (arrival, derecha, izquierda) = (stage.Attach(new sensor(deviceTag: new(2))), new Derecha(), new Izquierda());
        stage.Attach(new Animator("stroke")
        {
            ["stroke"] = new Clip(3).Flag(on => arrival.conectar_sensor3 = on, from: 1, until: 2)
                .At(1, derecha.Levantar_Derecha).At(3, izquierda.Levantar_Izquierda),
        });

        // The switch is set on, but at 0.5 s the clip's flag is still off and the input must read
        // off. At 1.5 s the flag and the first event have come; at 3.5 s the flag is off again and
        // both events have fired.
        InputDevice.SendSignal(new(2), true);
        Assert.Equal((false, false, false), StateAfter(0.5));
        Assert.Equal((true, true, false), StateAfter(1));
        Assert.Equal((false, true, true), StateAfter(2));

        (bool, bool, bool) StateAfter(double seconds) =>
            (InputAfter(seconds, 2), derecha.Derecha_Lista, izquierda.Izquierda_Lista);
    }

    [Fact]
    public void A_feeder_drops_portions_that_go_with_the_claw_and_vanish_on_the_floor()
    {
        var claw = stage.Add(new Node { Tag = "Activador1", Y = -50, Behaviours = { new Zone(40, 20) } });
        stage.Add(new Node { Tag = "Suelo", Y = -100, Behaviours = { new Solid(400, 20) } });
        var feed = stage.Add(new Spawner(default, () => Piece(new Solid(10, 10), new DesapareceComida(claw), falls: true)));
        var feeder = stage.Attach(new ComidaGallina(feed));

        World.Advance(3);
        Assert.Empty(feed.Pieces);

        // Nothing drops in the 3 s before Comienza is set. Then 0.9 s yields exactly one portion,
        // already a child of the claw, which is gone from the spawner's list between 1 and 2.5 s
        // later.
        feeder.Comienza = true;
        World.Advance(0.9);
        feeder.Comienza = false;
        Assert.Same(claw, Assert.Single(feed.Pieces).Parent);

        World.Advance(1);
        Assert.Single(feed.Pieces);
        World.Advance(1.5);
        Assert.Empty(feed.Pieces);
    }

    [Fact]
    public void A_scrapper_removes_the_assembly_that_hits_it_but_never_a_loose_body_or_what_holds_it()
    {
        // The scrapper takes the parent of the body that hits it. For the loose body that is the
        // stage and for the spawned one the spawner, so both bodies and their holders must be
        // spared. The assembly goes only between 1.9 and 2.9 s.
        stage.Add(new Node { Y = -30, Behaviours = { new Solid(400, 20), new DestruyeLoQueToca() } });
        var assembly = stage.Add(new Node { Children = { Piece(new Solid(10, 10), falls: true) } });
        var loose = stage.Add(Piece(new Solid(10, 10), falls: true).At(50, 0));
        var spawned = stage.Add(new Spawner(new(100, 0), () => Piece(new Solid(10, 10), falls: true))).Spawn();

        World.Advance(1.9);
        Assert.False(assembly.IsDestroyed);
        World.Advance(1);
        Assert.Equal((true, false, false), (assembly.IsDestroyed, loose.IsDestroyed, spawned.IsDestroyed));
    }

    /// <summary>
    /// Without falls the body stays where it is put, as the beam tests need. A null behaviour goes
    /// into the collection as it is, so Behaviours has to accept null.
    /// </summary>
    static Node Piece(Collider shape, Behaviour? behaviour = null, bool falls = false) =>
        new() { Tag = "caja", Behaviours = { shape, new Body { Falls = falls }, behaviour } };

    void EveryFrame(Action step) => stage.Attach(new Hooks { EveryFrame = step });

    /// <summary>
    /// Reading an input this way first moves the whole world on, so two calls in a row see
    /// different moments.
    /// </summary>
    bool InputAfter(double seconds, int input)
    {
        World.Advance(seconds);
        return InputDevice.IsOn(new(input));
    }

    sealed class Bare : PlantScene;
}
