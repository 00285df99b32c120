/*
 * Tests the machines that judge a learner's program, mostly through `Tables`, whose rows pair a
 * program and the actions played with the expected verdict. `Each_table_wins_only_for_its_program`
 * plays a row, reads which panel was shown, then stops the machine and checks that its parts come
 * to rest. The program constants are rung text, some with a `{0}` gap that `string.Format` fills
 * with a timer preset or a condition, and `Rungs` builds the plain programs. The other tests cover
 * how a part follows its coil, the bulbs, a sensor that several machines set, and the message
 * about a coil that lies too far down.
 */
using Ladrune.Plants;
using Ladrune.Plants.Drivers;
using Ladrune.Plants.Drivers.LightCycle;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class DriverTests
{
    /// <summary>
    /// It ends by loading and running, so the scenario and version must be chosen in the text
    /// before it.
    /// </summary>
    const string ThreeSwitches = "rung I:0.0 -> ONO O:0.0\nrung I:0.1 -> ONO O:0.1\nrung I:0.2 -> ONO O:0.2\nload\nrun";

    [Fact]
    public void A_followed_part_obeys_the_last_rung_of_its_coil_and_stands_still_after_a_stop()
    {
        using var player = new Player();
        // Both rungs drive one coil: I:0.0 alone satisfies only the first and the part stays
        // still, while I:0.1 satisfies the last and moves it.
        player.Play("scenario 0\nrung I:0.0 -> ONO O:0.0\nrung I:0.1 -> ONO O:0.0\nload");
        var node = player.World.Root.Add(new Node());
        var part = node.Attach(new Animator("still") { ["still"] = new Pose(), ["working"] = new Pose() });
        part.OnTrigger("Iniciar", to: "working").OnTrigger("Parar", to: "still");
        var driver = node.Attach(new Follower(part));

        player.Play("run\npress I:0.0\nwait 0.5");
        // `Secuencia` reads 999 while the machine runs with the coil off, 10, the step `Follower`
        // passes, while it is on, and 0 after a stop.
        Assert.Equal(("still", 999), (part.State, driver.Secuencia));
        player.Play("press I:0.1\nwait 0.5");
        Assert.Equal(("working", 10), (part.State, driver.Secuencia));
        player.Play("stop");
        Assert.Equal(("still", 0), (part.State, driver.Secuencia));
    }

    [Fact]
    public void The_bulbs_light_only_in_turn()
    {
        using var player = new Player();
        player.Play($"scenario 8\nversion 2\n{ThreeSwitches}");
        var cycle = Shown<Ventiladores>(player);

        (string Action, int Lit)[] steps =
        [
            ("press I:0.1", 0), ("press I:0.0", 1), ("release I:0.0", 2), ("press I:0.2", 2), ("release I:0.1", 3),
            ("release I:0.2", 0), ("press I:0.0", 1), ("stop", 0),
        ];
        // The inputs overlap: I:0.1 alone lights nothing until bulb 1 has had its turn, letting go
        // of I:0.0 with I:0.1 held passes the light to bulb 2, and I:0.2 must wait until I:0.1 is
        // released before bulb 3 comes on.
        foreach (var (action, lit) in steps)
        {
            player.Play($"{action}\nwait 0.2");
            // `SingleOrDefault` gives 0 when no bulb is lit and throws when two are, so this also
            // checks that bulbs do not light together.
            Assert.Equal(lit, Enumerable.Range(1, 3).SingleOrDefault(cycle.IsLit));
        }
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void Only_the_sampled_tester_misses_a_short_pulse(int version, bool seen)
    {
        using var player = new Player();
        // Bulb 2 lights only after bulb 1 has had its turn, so it shows whether the 0.1 s pulse on
        // I:0.0 was noticed.
        player.Play($"scenario 8\nversion {version}\n{ThreeSwitches}\npress I:0.0\nwait 0.1\nrelease I:0.0\npress I:0.1\nwait 1");

        Assert.Equal(seen, Shown<Ventiladores>(player).IsLit(2));
    }

    [Fact]
    public void The_single_bulb_follows_the_first_rung_whatever_its_tag()
    {
        using var player = new Player();
        // The second rung holds O:0.0 on from the start, so a bulb that went by the tag would
        // already be lit before the click.
        player.Play("scenario 8\nversion 1\nrung I:0.0 -> ONO B:0.3\nrung -> ONO O:0.0\nload\nrun");
        Assert.False(Shown<PruebaSemaforo>(player).IsLit);

        player.Play("click plant-I:0.0\nwait 0.2");
        Assert.True(Shown<PruebaSemaforo>(player).IsLit);
    }

    /// <summary>
    /// T:0 runs for 6 s and then starts T:1, which runs for the gap's seconds. O:0.3 is on during
    /// the first, O:0.4 from its end, O:0.6 only during the second and O:0.5 after it. With 5 the
    /// sequence ends at 11 s, with 8 at 14 s.
    /// </summary>
    const string PizzaTimers = "rung I:0.0 -> ONO O:0.0\nrung I:0.0 -> ONO O:0.1\nrung I:0.0 -> ONO O:0.2\n"
        + "rung I:0.0 /T:0.DN -> ONO O:0.3\nrung T:0.DN -> ONO O:0.4\nrung T:1.DN -> ONO O:0.5\nrung T:0.DN /T:1.DN -> ONO O:0.6\n"
        + "rung I:0.0 -> TON T:0 6\nrung T:0.DN -> TON T:1 {0}";

    /// <summary>
    /// O:0.3 goes off once the gap's seconds have passed, while the other three outputs stay on as
    /// long as I:0.0 is held.
    /// </summary>
    const string DropTimers = "rung I:0.0 -> ONO O:0.0\nrung I:0.0 -> ONO O:0.1\nrung I:0.0 -> ONO O:0.2\n"
        + "rung I:0.0 /T:0.DN -> ONO O:0.3\nrung I:0.0 -> TON T:0 {0}";

    /// <summary>
    /// Eight outputs come on with I:0.0; O:0.6 and O:0.8 join them only after the gap's seconds.
    /// </summary>
    const string FeederTimers = "rung I:0.0 -> ONO O:0.0\nrung I:0.0 -> ONO O:0.1\nrung I:0.0 -> ONO O:0.2\nrung I:0.0 -> ONO O:0.3\n"
        + "rung I:0.0 -> ONO O:0.4\nrung I:0.0 -> ONO O:0.5\nrung I:0.0 -> ONO O:0.7\nrung I:0.0 -> ONO O:0.9\n"
        + "rung T:0.DN -> ONO O:0.6\nrung T:0.DN -> ONO O:0.8\nrung I:0.0 -> TON T:0 {0}";

    /// <summary>
    /// The gap takes the contact that cuts O:0.1: "/I:0.4" stops it when the sensor comes on,
    /// "/T:1.DN" 5 s after the start wherever the tablets are. O:0.2 is on for at most 4 s of each
    /// signal on I:0.4.
    /// </summary>
    const string TabletCounter = "rung I:0.0 -> ONO O:0.0\nrung I:0.0 {0} -> ONO O:0.1\nrung I:0.4 /T:0.DN -> ONO O:0.2\n"
        + "rung I:0.4 -> TON T:0 4\nrung I:0.0 -> TON T:1 5";

    /// <summary>
    /// The two timers reset each other. While I:0.4 is on, O:0.3 stays on for the gap's seconds;
    /// T:0 then finishes and starts T:1, which after 1 s clears T:0 and so itself, and the cycle
    /// begins again.
    /// </summary>
    const string Moulds = "rung I:0.0 -> ONO O:0.0\nrung I:0.0 -> ONO O:0.1\nrung I:0.0 -> ONO O:0.2\n"
        + "rung I:0.4 /T:1.DN -> TON T:0 {0}\nrung I:0.4 /T:0.DN -> ONO O:0.3\nrung T:0.DN -> TON T:1 1\n"
        + "rung I:0.0 -> ONO O:0.4\nrung I:0.0 -> ONO O:0.5\nrung I:0.0 -> ONO O:0.6\nrung I:0.0 -> ONO O:0.7";

    /// <summary>
    /// O:0.1 and O:0.4 have inputs of their own, so that a row can work the belt and the guillotine
    /// by hand while I:0.0 keeps the rest on.
    /// </summary>
    const string MeatPacker = "rung I:0.0 -> ONO O:0.0\nrung I:0.1 -> ONO O:0.1\nrung I:0.0 -> ONO O:0.2\nrung I:0.0 -> ONO O:0.3\n"
        + "rung I:0.2 -> ONO O:0.4";

    /// <summary>
    /// One stroke of 0.6 s, there and back; the closing line break lets strokes be joined end to
    /// end.
    /// </summary>
    const string Guillotine = "press I:0.2\nwait 0.3\nrelease I:0.2\nwait 0.3\n";

    /// <summary>The note counter's motor, and its bell as the rung given. The bundle is full about ten seconds in.</summary>
    const string NoteCounter = "rung I:0.0 -> ONO O:0.0\nrung {0}";

    /// <summary>
    /// Waits for I:0.4 itself, for up to 15 s, so that what a row appends is timed from the full
    /// bundle.
    /// </summary>
    const string BundleFull = "press I:0.0\nwait 1\nuntil I:0.4 1 15\n";

    /// <summary>
    /// Each machine of a rule table: its page and tab, whether it is run in automatic mode, a program, what is done once it
    /// runs, whether it wins, and whether it lacks a coil. The winning programs with timers meet every timing window.
    /// </summary>
    public static TheoryData<int, int, bool, string, string, bool, bool> Tables
    {
        get
        {
            // The eighth coil needs I:0.4 as well as I:0.0, unlike those that `Rungs` makes.
            var slicer = Rungs(7) + "\nrung I:0.0 I:0.4 -> ONO O:0.7";
            // I:0.1 is let go after the stroke, so each repeat starts the belt afresh and the next
            // cut can pass.
            var cut = "press I:0.1\nwait 0.3\n" + Guillotine + "release I:0.1\nwait 0.3\n";
            // A row that ends in false, false expects neither panel: its coils are all there, but
            // the timing, the mode or a condition is wrong.
            var tables = new TheoryData<int, int, bool, string, string, bool, bool>
            {
                { 38, 1, false, Rungs(6), "press I:0.0\nwait 1", true, false },
                { 38, 1, false, Rungs(5), "press I:0.0\nwait 1", false, true },
                { 71, 1, false, Rungs(8), "click plant-vacuum\nclick plant-suction\npress I:0.0\nwait 1", true, false },

                // Without suction the holder never closes, so nothing is rolled.
                { 71, 1, false, Rungs(8), "click plant-vacuum\npress I:0.0\nwait 1", false, false },
                { 71, 1, false, Rungs(7), "click plant-vacuum\nclick plant-suction\npress I:0.0\nwait 1", false, true },
                { 73, 2, false, slicer, "click plant-cycle\npress I:0.0\nwait 2", true, false },
                { 73, 2, false, slicer, "press I:0.0\nwait 2", false, false },
                { 81, 2, false, MeatPacker, $"press I:0.0\n{cut}{cut}{cut}", true, false },

                // The main belt held on lets one cut through, and holds the rest.
                { 81, 2, false, MeatPacker, $"press I:0.0\npress I:0.1\nwait 0.3\n{Guillotine}{Guillotine}{Guillotine}", false, false },
                { 57, 2, false, string.Format(PizzaTimers, 5), "press I:0.0\nwait 14", true, false },
                { 57, 2, false, string.Format(PizzaTimers, 8), "press I:0.0\nwait 16", false, false },
                { 21, 2, false, string.Format(DropTimers, 6), "press I:0.0\nwait 8", true, false },
                { 21, 2, false, string.Format(DropTimers, 4), "press I:0.0\nwait 8", false, false },
                { 91, 2, false, Rungs(4), "press I:0.0\nwait 1", true, false },

                // The bell must ring for one second to under three, and a refused ring leaves the bundle waiting.
                { 44, 1, false, string.Format(NoteCounter, "I:0.4 /T:0.DN -> ONO O:0.1\nrung I:0.4 -> TON T:0 2"), BundleFull + "wait 3", true, false },
                { 44, 1, false, string.Format(NoteCounter, "I:0.1 -> ONO O:0.1"), BundleFull + "press I:0.1\nwait 0.2\nrelease I:0.1\nwait 3", false, false },
                { 44, 1, false, string.Format(NoteCounter, "(^I:0.1 | O:0.1) /I:0.2 -> ONO O:0.1"), BundleFull + "press I:0.1\nwait 0.57\npress I:0.2\nwait 3", false, false },
                { 44, 1, false, string.Format(NoteCounter, "I:0.4 /O:0.1 -> ONO O:0.1"), BundleFull + "wait 5", false, false },
                { 44, 1, false, string.Format(NoteCounter, "I:0.4 /T:0.DN -> ONO O:0.1\nrung I:0.4 -> TON T:0 4"), BundleFull + "wait 6", false, false },
                { 44, 1, false, Rungs(1), "press I:0.0\nwait 1", false, true },
                { 91, 2, false, Rungs(3), "press I:0.0\nwait 1", false, true },
                { 47, 2, false, Rungs(9), "press I:0.0\nwait 1", true, false },
                { 47, 2, false, Rungs(8), "press I:0.0\nwait 1", false, true },
                { 77, 2, true, string.Format(FeederTimers, 10), "press I:0.0\nwait 13", true, false },
                { 77, 2, true, string.Format(FeederTimers, 12), "press I:0.0\nwait 15", false, false },
                { 77, 2, false, string.Format(FeederTimers, 10), "press I:0.0\nwait 13", false, false },
                { 74, 1, true, string.Format(TabletCounter, "/I:0.4"), "press I:0.0\nwait 10", true, false },
                { 74, 1, true, string.Format(TabletCounter, "/T:1.DN"), "press I:0.0\nwait 10", false, false },
                { 48, 2, true, string.Format(Moulds, 3), "press I:0.0\nwait 14", true, false },
                { 48, 2, true, string.Format(Moulds, 5), "press I:0.0\nwait 20", false, false },
                { 48, 2, true, Rungs(7), "press I:0.0\nwait 1", false, true },
                { 48, 2, false, string.Format(Moulds, 3), "press I:0.0\nwait 14", false, false },

                // Only manual mode wakes it.
                { 19, 2, true, Rungs(8), "press I:0.0\nwait 1\nrelease I:0.0\nwait 0.5", false, false },
            };
            (int, int, int)[] cycles = [(17, 2, 6), (19, 2, 8), (56, 2, 4), (68, 3, 2), (45, 2, 4), (91, 3, 6), (62, 1, 5), (4, 3, 5), (79, 2, 5), (7, 2, 4), (53, 2, 9), (37, 1, 5)];
            // Each entry becomes two rows: the full set of coils wins, and one coil fewer brings
            // up the losing panel. For (17, 2, 6), `Rungs(6)` wins and `Rungs(5)` lacks O:0.5.
            foreach (var (scenario, version, coils) in cycles)
            {
                foreach (var (program, wins) in new[] { (Rungs(coils), true), (Rungs(coils - 1), false) })
                    tables.Add(scenario, version, false, program, "press I:0.0\nwait 1\nrelease I:0.0\nwait 0.5", wins, !wins);
            }
            return tables;
        }
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void Each_table_wins_only_for_its_program(int scenario, int version, bool automatic, string program, string actions, bool wins, bool lacks)
    {
        using var player = new Player();
        var mode = automatic ? "click mode\nclick mode-automatic\n" : "";
        player.Play($"scenario {scenario}\nversion {version}\n{mode}{program}\nload\nrun\n{actions}");

        var driver = Shown<Driver>(player);
        // Comparing both flags at once makes a winning row fail if the losing panel came up too.
        Assert.Equal((wins, lacks), (driver.PanelGanador.WasShown, driver.PanelPerdedor.WasShown));

        // Stopped in the middle of its work, the machine comes to rest.
        player.Play("press I:0.0\nwait 0.3\nstop\nwait 0.3");
        // `Assert.All` passes on an empty list, so the check below would prove nothing without
        // this one.
        Assert.NotEmpty(driver.Parts);
        Assert.All(driver.Parts, part => Assert.Equal("Parar", part.State));
        Assert.False(PlantScene.Wired.IsPressed(Driver.SensorInput));
    }

    /// <summary>Where several machines share their coils, the sensor is left as the last of them set it.</summary>
    [Theory]
    [InlineData(62, 1, "rung I:0.0 -> ONO O:0.2\nrung I:0.1 -> ONO O:0.3\nrung I:0.1 -> ONO O:0.4", false)]
    [InlineData(62, 1, "rung I:0.0 -> ONO O:0.4", true)]
    [InlineData(45, 2, "rung I:0.0 -> ONO O:0.1", true)]
    public void Shared_coils_leave_the_sensor_to_the_last_machine(int scenario, int version, string program, bool pressed)
    {
        using var player = new Player();
        // In scenario 62 the sensor goes by O:0.4: on alone it presses the input, and while it is
        // off O:0.2 does not.
        player.Play($"scenario {scenario}\nversion {version}\n{program}\nload\nrun\npress I:0.0\nwait 0.5");
        Assert.Equal(pressed, PlantScene.Wired.IsPressed(Driver.SensorInput));
    }

    [Fact]
    public void The_cutter_stands_once_the_order_is_cut()
    {
        using var player = new Player();
        player.Play($"scenario 91\nversion 1\n{Rungs(4)}\nload\nrun\npress I:0.0\nsee \"Challenge passed\" 1\nclick close-win\nwait 5");

        // I:0.0 is still held 5 s after the win, yet the count stays at 3, so no fourth cycle has
        // begun.
        Assert.Equal(3, Shown<Driver>(player).Secuencia2);
        player.Play("see \"Cycles 3/3\"");
        // Searches the whole scene, not just the driver's own parts.
        var parts = player.World.Root.Subtree().SelectMany(node => node.Behaviours).OfType<Animator>();
        Assert.DoesNotContain(parts, part => part.State == "Iniciar");
    }

    /// <summary>A machine that goes by the labels of the first eight rungs names the coil that lies past them as such.</summary>
    [Fact]
    public void A_coil_past_the_eighth_rung_is_told_apart_from_a_missing_one()
    {
        using var player = new Player();
        // Three rungs from `Rungs` and these five fill the first eight places, which puts the rung
        // for O:0.3 ninth.
        var filler = string.Concat(Enumerable.Repeat("rung I:0.0 -> ONO O:0.7\n", 5));
        player.Play($"scenario 21\nversion 2\n{Rungs(3)}\n{filler}rung I:0.0 -> ONO O:0.3\nload\nrun\npress I:0.0\nwait 0.5");

        var driver = Shown<Driver>(player);
        // The coil is reported in `Beyond` alone; `Missing` stays empty because a rung for it does
        // exist.
        Assert.Equal(("", "O:0.3"), (driver.Missing, driver.Beyond));
        player.Play("see \"reads only the first eight rungs\"\nunseen \"Add a rung for\"");
    }

    /// <summary>
    /// `Rungs(3)` drives O:0.0, O:0.1 and O:0.2 from I:0.0. No line break follows the last rung, so
    /// callers add one before more text.
    /// </summary>
    static string Rungs(int coils) => string.Join('\n', Enumerable.Range(0, coils).Select(k => $"rung I:0.0 -> ONO O:0.{k}"));

    static T Shown<T>(Player player) where T : Driver =>
        player.The<T>();

    /// <summary>
    /// The smallest driver that can follow a part, with no verdict of its own. Coils count from 1
    /// here, so `Follow(1, ...)` goes with O:0.0.
    /// </summary>
    sealed class Follower(params Animator[] parts) : Driver(coils: 1, parts)
    {
        protected override void RunningStep()
        {
            Bind();
            Follow(1, Parts[0], step: 10);
        }
    }
}
