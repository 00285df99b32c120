using Ladrune.Plants;
using Ladrune.Plants.CandyLine;
using Ladrune.Plc;
using Ladrune.Scenarios;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class CandyLineTests
{
    /// <summary>
    /// Three dispensers switched on together share the one stock: it falls by 3 a second, one unit is left after 33 s,
    /// the lowest-numbered takes it in the next second, and each has dropped a candy on every sixth second: 15 in all.
    /// </summary>
    [Fact]
    public void Three_dispensers_empty_the_shared_stock_three_times_as_fast()
    {
        using var player = new Player();
        player.Play("""
            scenario 49
            rung I:0.10 -> ONO O:0.2
            rung I:0.10 -> ONO O:0.4
            rung I:0.10 -> ONO O:0.7
            load
            run
            press I:0.10
            wait 2.05
            expect AI:0 94
            """);
        // A candy on the standing belt goes 3 s after it lands, so looking twice a second sees each one.
        var candies = new HashSet<chocolate46>();
        for (var time = 0; time < 62; time++)
        {
            player.Wait(0.5);
            candies.UnionWith(Of<chocolate46>(player));
        }
        player.Play("expect AI:0 1\nwait 1\nexpect AI:0 0");
        Assert.Equal(15, candies.Count);
        player.Play("wait 6\nexpect AI:0 0");
        Assert.Equal(15, candies.Union(Of<chocolate46>(player)).Count());
        player.Play("stop\nexpect AI:0 100");
    }

    /// <summary>Two plays of the demo with one seed leave the same words, inputs and pieces.</summary>
    [Fact]
    public void The_same_seed_gives_the_same_run()
    {
        Assert.Equal(Play(), Play());

        static string Play()
        {
            using var player = new Player(seed: 49);
            var demo = File.ReadAllLines(Path.Combine(Content.PathOf(ScenarioSheet.FolderOf(49)), "demo.play"));
            player.Play(string.Join('\n', demo.TakeWhile(line => line != "stop")));
            var memory = MemoriesManager.Singleton;
            var words = Enumerable.Range(0, 15).Select(n => $"{memory.GetValueMemoriaAnaloga($"AI:{n}")}/{memory.GetValueMemoriaAnaloga($"AO:{n}")}");
            var inputs = Enumerable.Range(0, 16).Select(n => memory.GetBitMemoriaVirtual($"I:0.{n}"));
            var pieces = Of<galletas52>(player).Select(cookie => cookie.Node.WorldPosition)
                .Concat(Of<chocolate46>(player).Select(candy => candy.Node.WorldPosition));
            return $"{string.Join(' ', words)} | {string.Join("", inputs)} | {string.Join(' ', pieces)}";
        }
    }

    static List<T> Of<T>(Player player) where T : Behaviour =>
        [.. player.World.Root.Subtree().SelectMany(static node => node.Behaviours.OfType<T>())];
}
