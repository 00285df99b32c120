/*
 * Plays short scripts against scenario 58 and checks where its cans and lids end up and which
 * weight the word AI:0 holds. A test opens a Player, plays a ladder program with its button
 * presses, then reads the plant both through PLC memory and through the behaviours in the scene
 * tree. Cans are found by their latas70 behaviour and lids by their tag, and both are looked up
 * afresh at every call. Where a can's path matters and not just its end, a hook that runs each
 * frame records it. The hook has to be attached before the stretch of script it is to watch.
 */
using Ladrune.Exercises;
using Ladrune.Plants.CanFiller;
using Ladrune.Plc;
using Ladrune.Scenarios;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class CanFillerTests
{
    /// <summary>
    /// A second can put down while the first is weighed must leave the weight alone until it reaches the scale itself,
    /// and a lid dropped on no can must not close one of the next run.
    /// </summary>
    [Fact]
    public void Only_the_scale_writes_the_weight_and_the_stop_sweeps_the_lids()
    {
        using var player = new Player();
        // Speed word AO:0 is set without a condition, while O:0.1 also needs I:1.0 to be off, so a
        // can reaching that sensor halts the output.
        player.Play("""
            scenario 58
            rung -> MOV 30 AO:0
            rung I:0.2 -> ONO O:0.0
            rung I:0.3 /I:1.0 -> ONO O:0.1
            rung I:0.4 -> ONO O:0.4
            load
            run
            press I:0.2
            wait 0.2
            release I:0.2
            press I:0.3
            until I:0.13 1 15
            wait 0.2
            """);
        var weight = Analog("AI:0");
        Assert.InRange(weight, 300, 449);
        // Single also fails if a second can exists here, so the word is compared with the weight
        // of the one can on the line.
        Assert.Equal(weight, Cans(player).Single().peso);

        // I:0.3 is still pressed, so the line keeps its drive command while this second pulse of
        // I:0.2 puts a can down behind the first.
        player.Play("press I:0.2\nwait 0.2\nrelease I:0.2\nwait 2");
        Assert.Equal(2, Cans(player).Count);
        Assert.Equal(weight, Analog("AI:0"));

        player.Play("press I:0.4\nwait 1\nrelease I:0.4\nwait 0.5");
        // There must be a lid before the stop, otherwise the empty list after it would prove
        // nothing.
        Assert.Single(Lids(player));
        player.Play("stop\nwait 0.5");
        Assert.Empty(Lids(player));
        Assert.Empty(Cans(player));
    }

    /// <summary>
    /// A can on belt 3 goes into the bin of the arm whose output is on, and with both arms off it rides to the end of the
    /// belt; an arm whose output is off lets it pass under.
    /// </summary>
    [Theory]
    [InlineData("", 492f)]
    [InlineData("I:0.3", 321f)]
    [InlineData("I:0.4", 425f)]
    public void An_arm_diverts_a_can_only_while_its_output_is_on(string press, float endX)
    {
        using var player = new Player();
        // Sensor I:1.0 latches O:0.2, timer T:3 counts while it is on, and the timer's done bit
        // unlatches it again. Only the two arm outputs, O:0.8 and O:0.9, are left to buttons, so
        // the pressed input alone tells the three cases apart.
        player.Play("""
            scenario 58
            rung -> MOV 30 AO:0
            rung -> MOV 30 AO:1
            rung -> MOV 30 AO:2
            rung I:0.2 -> ONO O:0.0
            rung /I:1.0 -> ONO O:0.1
            rung I:1.0 -> OLT O:0.2
            rung O:0.2 -> TON T:3 2
            rung T:3.DN -> OUL O:0.2
            rung -> ONO O:0.6
            rung -> ONO O:0.7
            rung I:0.3 -> ONO O:0.8
            rung I:0.4 -> ONO O:0.9
            load
            run
            """);
        // Starting from the opposite extremes lets the first can seen set both values. If no can
        // is ever seen, farthest stays at float.MinValue and the range check fails.
        var (farthest, lowest) = (float.MinValue, float.MaxValue);
        player.World.Root.Attach(new Hooks
        {
            EveryFrame = () =>
            {
                foreach (var can in Cans(player))
                    (farthest, lowest) = (Math.Max(farthest, can.Node.WorldPosition.X), Math.Min(lowest, can.Node.WorldPosition.Y));
            },
        });
        // The arm's button goes down only after I:0.15 has seen the can, and the 8 s that follow
        // leave time for the rest of the ride.
        player.Play("press I:0.2\nwait 0.2\nrelease I:0.2\nuntil I:1.0 1 20\nuntil I:0.15 1 10" + (press == "" ? "" : $"\npress {press}") + "\nwait 8");
        Assert.InRange(farthest, endX - 12, endX + 12);
        if (press == "")
        {
            // The can is gone by now, so its end position is known only from what the hook
            // recorded.
            Assert.Empty(Cans(player));
            Assert.True(lowest > -160, $"a can with both arms off dropped to {lowest}");
        }
        else
        {
            // A sorted can stays in its bin, its top over the rim, until the plant is stopped.
            var kept = Assert.Single(Cans(player));
            // Farthest and resting X must both lie within 12 of the bin: for I:0.3 that is 309 to
            // 333. A can that went past and came back would fail the earlier check.
            Assert.InRange(kept.Node.WorldPosition.X, endX - 12, endX + 12);
            Assert.True(lowest < -180, $"a diverted can stayed at {lowest}, over the belt");
            player.Play("stop");
            Assert.Empty(Cans(player));
        }
    }

    [Fact]
    public void The_same_seed_gives_the_same_run()
    {
        // The first player is disposed when PlayDemo returns, before the second call starts, so
        // the two runs do not overlap.
        Assert.Equal(PlayDemo(), PlayDemo());

        static string PlayDemo()
        {
            using var player = new Player(seed: CanFillerScene.Index);
            var trace = new List<string>();
            var demo = File.ReadAllLines(Path.Combine(Content.PathOf(ScenarioSheet.FolderOf(CanFillerScene.Index)), "demo.play"));
            // The demo's first three lines go ahead on their own because the plant must be in the
            // tree before a hook can be attached to it.
            player.Play(string.Join('\n', demo.Take(3)));
            var plant = player.The<rueda70>();
            plant.Node.Attach(new Hooks
            {
                EveryFrame = () =>
                {
                    // Position, rotation and weight are noted frame by frame, so two runs that
                    // part for a moment and meet again still compare as different.
                    foreach (var can in Cans(player))
                        trace.Add($"{can.Node.WorldPosition} {can.Node.WorldRotation} {can.peso}");
                },
            });
            player.Play(string.Join('\n', demo.Skip(3)));
            var memory = MemoriesManager.Singleton;
            var inputs = Enumerable.Range(0, 23).Select(input => InputDevice.IsOn(new(input)));
            var words = new[] { "AO:0", "AO:1", "AO:2", "AI:0" }.Select(memory.GetValueMemoriaAnaloga);
            var bits = new[] { "B:0", "O:0", "I:0", "I:1" }.Select(memory.GetValueMemoriaBinaria);
            // The sequences above are lazy and are read only here, while the player is still open.
            return $"{string.Join(',', inputs)} {string.Join(',', words)} {string.Join(',', bits)} {plant.Node.Rotation} "
                + string.Join('|', trace);
        }
    }

    static float Analog(string tag) => MemoriesManager.Singleton.GetValueMemoriaAnaloga(tag);

    static List<latas70> Cans(Player player) =>
        [.. player.All<latas70>()];

    static List<Node> Lids(Player player) =>
        [.. player.World.Root.Subtree().Where(node => node.Tag == "Activador3")];
}
