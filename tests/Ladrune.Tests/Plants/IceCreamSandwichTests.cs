using Ladrune.Exercises;
using Ladrune.Plants.IceCreamSandwich;
using Ladrune.Plc;
using Ladrune.Scenarios;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class IceCreamSandwichTests
{
    const string ByHand = """
        scenario 53
        rung I:0.3 -> ONO O:0.0
        rung I:0.2 -> ONO O:0.1
        rung I:0.4 -> ONO O:0.2
        rung I:0.5 -> ONO O:0.3
        rung -> MOV 80 AO:0
        load
        run
        """;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_block_takes_only_wafers_put_out_in_its_own_run_for_a_stop_sweeps_them_away(bool stopInBetween)
    {
        using var player = new Player();
        player.Play(ByHand);
        player.Play("press I:0.2\nwait 0.5\nrelease I:0.2");
        Assert.Single(Wafers(player));
        if (stopInBetween)
        {
            player.Play("stop\nwait 0.5");
            Assert.Empty(Wafers(player));
            player.Play("run");
        }

        // A half turn takes the block past the magazine and down to the belt.
        player.Play("press I:0.3\npress I:0.4\nwait 4.2\nrelease I:0.4");
        var block = Assert.Single(Blocks(player));
        Assert.Equal(!stopInBetween, block.HasWafers);
        Assert.True(block.colisiono1);

        // Belt speeds above the top are taken as the top, by the blocks too.
        var from = block.Node.WorldPosition.X;
        player.Play("press I:0.5\nwait 1");
        Assert.Equal(helado65.TopSpeed, Plant(player).velocidad_helado);
        Assert.InRange(block.Node.WorldPosition.X - from, 0.95f * 60 * IceCreamSandwichScene.Pace, 60 * IceCreamSandwichScene.Pace);
    }

    /// <summary>The timer holds the wheel on a little longer than its preset, and the drift must not add up.</summary>
    [Fact]
    public void Every_press_of_the_answer_delivers_one_sandwich_long_after_the_wheel_has_drifted()
    {
        using var player = new Player();
        player.Play("scenario 53\nanswer\nrun");
        for (var press = 0; press < 12; press++)
            player.Play("click plant-I:0.0\nuntil O:0.2 1 0.5\nuntil O:0.3 1 4.5\nuntil I:0.1 1 7\nuntil I:0.1 0 3\nuntil O:0.3 0 0.5");
        Assert.NotInRange(float.Abs(Plant(player).Node.Rotation % 180), 0, 45);
    }

    /// <summary>
    /// Each time the task states, met within 0.2 s of a stopwatch from the event it names: the belt trip at 50 from the
    /// belt starting to the drop, T:0 from the wheel starting, and the plant switching off a start or exit switch left on.
    /// </summary>
    [Theory]
    [InlineData("click plant-I:0.0\nuntil O:0.3 1 5\nhold O:0.3 1 4.8\nuntil O:0.3 0 0.4")]
    [InlineData("click plant-I:0.0\nuntil O:0.2 1 0.5\nhold T:0.DN 0 3.8\nuntil T:0.DN 1 0.4")]
    [InlineData("press I:0.0\nuntil O:0.0 1 0.5\nhold I:0.0 1 0.8\nuntil I:0.0 0 0.4\nuntil O:0.3 1 5\nuntil O:0.3 0 10\nhold O:0.2 0 5")]
    [InlineData("press I:0.1\nwait 0.5\nclick plant-I:0.0\nuntil O:0.1 1 0.5\nhold I:0.1 1 0.8\nuntil I:0.1 0 0.4")]
    public void The_times_the_task_states_hold_for_the_answer(string script)
    {
        using var player = new Player();
        player.Play("scenario 53\nanswer\nrun\nwait 1");
        player.Play(script);
    }

    [Fact]
    public void The_same_seed_gives_the_same_run()
    {
        Assert.Equal(PlayDemo(), PlayDemo());

        static string PlayDemo()
        {
            using var player = new Player(seed: IceCreamSandwichScene.Index);
            var trace = new List<string>();
            var demo = File.ReadAllLines(Path.Combine(Content.PathOf(ScenarioSheet.FolderOf(53)), "demo.play"));
            player.Play(string.Join('\n', demo.Take(3)));
            var plant = Plant(player);
            plant.Node.Attach(new Hooks
            {
                EveryFrame = () =>
                {
                    foreach (var block in Blocks(player))
                        trace.Add($"{block.Node.WorldPosition} {block.Node.WorldRotation}");
                },
            });
            player.Play(string.Join('\n', demo.Skip(3)));
            var memory = MemoriesManager.Singleton;
            var inputs = Enumerable.Range(0, 23).Select(input => InputDevice.IsOn(new(input)));
            var words = new[] { "AO:0", "AI:0" }.Select(memory.GetValueMemoriaAnaloga);
            var bits = new[] { "B:0", "O:0", "I:0" }.Select(memory.GetValueMemoriaBinaria);
            return $"{string.Join(',', inputs)} {string.Join(',', words)} {string.Join(',', bits)} {plant.Node.Rotation} "
                + string.Join('|', trace);
        }
    }

    static helado65 Plant(Player player) =>
        player.The<helado65>();

    static List<ice> Blocks(Player player) =>
        [.. player.All<ice>()];

    static List<Node> Wafers(Player player) =>
        [.. player.World.Root.Subtree().Where(node => node.Tag == IceCreamSandwichZones.Fase1 && node.IsShown)];
}
