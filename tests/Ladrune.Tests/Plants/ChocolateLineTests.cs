using Ladrune.Plants;
using Ladrune.Plants.ChocolateLine;
using Ladrune.Plc;
using Ladrune.Scenarios;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class ChocolateLineTests
{
    /// <summary>One plate from I:0.5, a belt that runs while I:0.7 is on, and a dispenser that works under the plate.</summary>
    static string OnePlate(string cooler) => $"""
        scenario 48
        rung I:0.5 -> MOV 40 AO:0
        rung I:0.5 -> TON T:1 1
        rung I:0.5 /T:1.DN -> ONO O:0.0
        rung I:0.7 -> ONO O:0.1
        rung I:0.1 -> ONO O:0.2
        rung {cooler}
        load
        run
        press I:0.5
        press I:0.7
        """;

    /// <summary>
    /// The stop holds the plate under the dispenser while the belt runs, until the bar lands on the sixth second and rides
    /// with it. A cooler that follows the door sensor has stopped before the bar is inside, so the bar melts 10 s after
    /// its drop; one that stays on keeps it whole.
    /// </summary>
    [Theory]
    [InlineData("I:0.2 -> ONO O:0.3", false)]
    [InlineData("I:0.2 -> OLT O:0.3", true)]
    public void A_bar_stays_whole_only_if_it_reaches_the_running_cooler(string cooler, bool cooled)
    {
        using var player = new Player();
        player.Play(OnePlate(cooler) + "\nuntil I:0.1 1 5\nhold I:0.1 1 5.6\nuntil I:0.1 0 2.5");
        var bar = Assert.Single(Of<chocolate46>(player));
        var plate = Assert.Single(Of<plato49>(player));
        Assert.True(bar.colisiono_plato);
        Assert.Same(plate.Node, bar.Node.Parent);

        player.Play("until I:0.2 1 4\nuntil O:0.3 1 0.3");
        Assert.True(player.Until(() => bar.llega_enfriadora, 4));
        player.Play("release I:0.7");
        Assert.True(bar.tiempo < 9);
        player.Wait(10 - bar.tiempo - 0.1f);
        Assert.False(bar.Derretido);
        player.Wait(0.3);
        Assert.Equal(!cooled, bar.Derretido);
        Assert.Equal(cooled, bar.detener);

        // A melted bar that reaches the running cooler after all stops melting, and stays as it is.
        player.Play("press I:0.2\nwait 0.5");
        Assert.True(bar.detener);
        Assert.Equal(!cooled, bar.Derretido);
    }

    /// <summary>The dispenser's time carries over a pause: 4.5 s on, then the first bar after 1.5 s more.</summary>
    [Fact]
    public void The_dispenser_counts_its_time_across_pauses()
    {
        using var player = new Player();
        player.Play("""
            scenario 48
            rung I:0.5 -> ONO O:0.2
            load
            run
            press I:0.5
            wait 4.5
            release I:0.5
            wait 2
            """);
        Assert.Empty(Of<chocolate46>(player));
        Assert.Equal(96, MemoriesManager.Singleton.GetValueMemoriaAnaloga("AI:0"));
        player.Play("press I:0.5");
        Assert.False(player.Until(() => Of<chocolate46>(player).Any(), 1.4));
        Assert.True(player.Until(() => Of<chocolate46>(player).Any(), 0.2));
        player.Play("until AI:0 94 0.1\nstop\nexpect AI:0 100");
    }

    /// <summary>A start switch left on is switched off a second after the plate that it asked for.</summary>
    [Fact]
    public void The_start_switch_is_released_a_second_after_each_plate()
    {
        using var player = new Player();
        player.Play("""
            scenario 48
            rung I:0.0 -> ONO O:0.0
            load
            run
            press I:0.0
            hold I:0.0 1 0.9
            until I:0.0 0 0.3
            """);
        Assert.Single(Of<plato49>(player));
    }

    /// <summary>
    /// The answer runs the stock down to 15 bars: the level falls while the dispenser works, so the line stops with 5
    /// units left and the 16th plate under the dispenser. The red button leaves the stock as it is; the simulator's stop
    /// fills it again.
    /// </summary>
    [Fact]
    public void A_full_stock_gives_fifteen_bars_and_only_the_simulators_stop_refills_it()
    {
        using var player = new Player();
        player.Play("scenario 48\nanswer\nrun\nclick plant-I:0.0");
        var bars = new HashSet<chocolate46>();
        // A bar rides its plate for several seconds, so looking twice a second sees each one.
        for (var time = 0; time < 400 && MemoriesManager.Singleton.GetValueMemoriaAnaloga("AI:0") >= 6; time++)
        {
            player.Wait(0.5);
            bars.UnionWith(Of<chocolate46>(player));
        }
        player.Play("until B:0.1 1 0.5");
        Assert.Equal(15, bars.Count);
        player.Play("""
            expect AI:0 5
            expect I:0.1 1
            until O:0.2 0 0.3
            click plant-I:0.3
            wait 1
            expect AI:0 5
            stop
            expect AI:0 100
            """);
    }

    /// <summary>
    /// The magazine drops no plate onto one that still lies under it, where a pile would never settle; once the belt has
    /// carried the plate out from under it, the next pulse drops the next.
    /// </summary>
    [Fact]
    public void The_magazine_drops_a_plate_only_once_the_last_has_left_from_under_it()
    {
        using var player = new Player();
        player.Play("""
            scenario 48
            rung I:0.5 -> ONO O:0.0
            rung I:0.7 -> ONO O:0.1
            rung -> MOV 40 AO:0
            load
            run
            """);
        for (var pulse = 0; pulse < 4; pulse++)
            player.Play("press I:0.5\nwait 0.3\nrelease I:0.5\nwait 0.7");
        Assert.Single(Of<plato49>(player));

        player.Play("press I:0.7\nwait 2\nrelease I:0.7\npress I:0.5\nwait 0.3\nrelease I:0.5\nwait 1");
        Assert.Equal(2, Of<plato49>(player).Count);
    }

    /// <summary>Two plays of the demo with one seed leave the same words, inputs and pieces.</summary>
    [Fact]
    public void The_same_seed_gives_the_same_run()
    {
        Assert.Equal(Play(), Play());

        static string Play()
        {
            using var player = new Player(seed: 48);
            var demo = File.ReadAllLines(Path.Combine(Content.PathOf(ScenarioSheet.FolderOf(48)), "demo.play"));
            player.Play(string.Join('\n', demo.TakeWhile(line => line != "stop")));
            var memory = MemoriesManager.Singleton;
            var words = Enumerable.Range(0, 15).Select(n => $"{memory.GetValueMemoriaAnaloga($"AI:{n}")}/{memory.GetValueMemoriaAnaloga($"AO:{n}")}");
            var inputs = Enumerable.Range(0, 16).Select(n => memory.GetBitMemoriaVirtual($"I:0.{n}"));
            var pieces = Of<plato49>(player).Select(plate => plate.Node.WorldPosition)
                .Concat(Of<chocolate46>(player).Select(bar => bar.Node.WorldPosition));
            return $"{string.Join(' ', words)} | {string.Join("", inputs)} | {string.Join(' ', pieces)}";
        }
    }

    static List<T> Of<T>(Player player) where T : Behaviour =>
        [.. player.World.Root.Subtree().SelectMany(static node => node.Behaviours.OfType<T>())];
}
