/*
 * Exercises the scenario 80 ice cream plant through its inputs, its analog words and the objects
 * in the live scene. ByHand gives each command its own input, so a test can push a stick, pour,
 * cut, move the belt and cool in the order it needs, then read the result through Plant, Sticks
 * and Bars. The last test instead plays the scenario's demo twice with one seed and compares the
 * traces.
 */
using Ladrune.Exercises;
using Ladrune.Plants.IceCreamBars;
using Ladrune.Plc;
using Ladrune.Scenarios;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class IceCreamBarsTests
{
    /// <summary>
    /// I:0.3 pushes a stick, I:0.4 pours, I:0.5 cuts, I:0.1 runs the belt and I:0.2 cools. The MOV
    /// has no condition, so the speed word is rewritten at each scan.
    /// </summary>
    const string ByHand = """
        scenario 80
        rung I:0.3 -> ONO O:0.0
        rung I:0.4 -> ONO O:0.1
        rung I:0.5 -> ONO O:0.2
        rung I:0.1 -> ONO O:0.3
        rung I:0.2 -> ONO O:0.4
        rung -> MOV 80 AO:0
        load
        run
        """;

    [Fact]
    public void The_stick_count_stops_at_zero_and_an_empty_feeder_makes_no_stick()
    {
        using var player = new Player();
        player.Play(ByHand);
        // A stick is pushed on the rising edge, so each pass must also release the input, with
        // 0.05 s either way for a scan to see the change.
        for (var edge = 0; edge < Maquina_62.Palos; edge++)
            player.Play("press I:0.3\nwait 0.05\nrelease I:0.3\nwait 0.05");
        Assert.Equal(0, Plant(player).cantidad_palos);
        Assert.Equal(0, MemoriesManager.Singleton.GetValueMemoriaAnaloga("AI:0"));

        // Sticks already pushed need time to leave the scene before an empty list can prove that
        // the feeder made nothing new.
        player.Play("wait 4");
        Assert.Empty(Sticks(player));
        player.Play("press I:0.3\nwait 0.5\nrelease I:0.3\nwait 0.1");
        Assert.Empty(Sticks(player));
        Assert.Equal(0, MemoriesManager.Singleton.GetValueMemoriaAnaloga("AI:0"));

        // A stop refills the feeder.
        player.Play("stop\nwait 0.2");
        Assert.Equal(Maquina_62.Palos, Plant(player).cantidad_palos);
    }

    [Fact]
    public void An_empty_tank_pours_nothing_and_the_bar_is_cut_short()
    {
        using var player = new Player();
        player.Play(ByHand);
        // At one unit each 0.1 s, 101 s can drain about 1010 units, which must cover
        // Maquina_62.Helado; a larger stock needs a longer wait.
        player.Play("press I:0.4\nwait 101\nrelease I:0.4\nwait 0.1");
        Assert.Equal(0, Plant(player).cantidad_helado);
        Assert.False(Plant(player).surtir_helado);

        // Cut the full bar, then open the nozzle on the empty tank: the mould stays at its film.
        player.Play("press I:0.5\nwait 0.3\nrelease I:0.5\nwait 0.3");
        player.Play("press I:0.4\nwait 3\nrelease I:0.4");
        Assert.False(Plant(player).surtir_helado);
        Assert.Equal(IceCreamBarsScene.Empty, Plant(player).MouldScale.Y, 3);
        Assert.Equal(0, MemoriesManager.Singleton.GetValueMemoriaAnaloga("AI:1"));
    }

    [Fact]
    public void A_stick_pushed_just_before_a_stop_gives_no_stick_to_the_next_runs_first_bar()
    {
        using var player = new Player();
        player.Play(ByHand);
        player.Play("press I:0.3\nwait 0.5\nstop\nwait 5");
        // The stop leaves the stick in the scene, short of the end of its belt; it is the next run
        // that sweeps it away.
        var stick = Assert.Single(Sticks(player));
        Assert.False(stick.llego_final_banda);
        player.Play("run\nwait 0.1");
        Assert.Empty(Sticks(player));
        player.Play("press I:0.5\nwait 0.3\nrelease I:0.5\nwait 1");
        Assert.False(Assert.Single(Bars(player)).TienePalo);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bar_takes_the_moulds_size_and_a_stick_only_if_one_dropped_in(bool stick)
    {
        using var player = new Player();
        player.Play(ByHand);
        // Pushed about 4 s before the cut, the stick has the whole pour in which to drop into the
        // mould.
        if (stick)
            player.Play("press I:0.3\nwait 0.2\nrelease I:0.3");

        // Four seconds of pouring: the mould grows by 0.13 a second and the stock falls by one each 0.1 s.
        player.Play("press I:0.4\nwait 4\nrelease I:0.4");
        var grown = Plant(player).MouldScale.Y;
        // The growth must lie between 0.507 and 0.533, which is 4 s of pouring give or take 0.1 s
        // for the scans at either end.
        Assert.InRange(grown, IceCreamBarsScene.Empty + 0.13f * 3.9f, IceCreamBarsScene.Empty + 0.13f * 4.1f);
        Assert.InRange(Plant(player).cantidad_helado, Maquina_62.Helado - 41, Maquina_62.Helado - 39);

        player.Play("press I:0.5\nwait 0.3\nrelease I:0.5\nwait 1.5");
        var bar = Assert.Single(Bars(player));
        Assert.Equal(stick, bar.TienePalo);
        Assert.Equal(grown, bar.Altura, 3);
        Assert.Equal(IceCreamBarsScene.Empty, Plant(player).MouldScale.Y, 3);
        Assert.True(bar.colisiono_banda);

        // Speed 80: the display shows 60 and the bar goes at 80.
        var from = bar.Node.WorldPosition.X;
        player.Play("press I:0.1\nwait 1\nrelease I:0.1");
        Assert.Equal(Maquina_62.TopSpeed, Plant(player).velocidad_helado);
        // The upper bound is a full second at 80; the lower one lets 5 % of it, 0.05 s, pass
        // before the belt starts.
        Assert.InRange(bar.Node.WorldPosition.X - from, 0.95f * 80 * IceCreamBarsScene.Pace, 80 * IceCreamBarsScene.Pace);
    }

    /// <summary>The bar has passed the tunnel with the cooler off; the cooler coming on later still saves it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bar_melts_unless_the_cooler_runs_once_it_has_reached_the_tunnel(bool coolLater)
    {
        using var player = new Player();
        player.Play(ByHand);
        player.Play("press I:0.4\nwait 0.5\nrelease I:0.4\npress I:0.5\nwait 0.3\nrelease I:0.5\nwait 1\npress I:0.1\nwait 1.2\nrelease I:0.1");
        var bar = Assert.Single(Bars(player));
        Assert.True(bar.llega_enfriadora);
        // The cooler starts 0.2 s after the belt has stopped, while the bar's melting time is
        // still running.
        if (coolLater)
            player.Play("wait 0.2\npress I:0.2\nwait 0.1");
        // The bar reached the tunnel before this wait begins, so its melting time is over by the
        // end.
        player.Play($"wait {IceCreamBarsScene.TiempoParaDerretirse}");
        Assert.Equal(!coolLater, bar.Derretido);
    }

    [Fact]
    public void The_same_seed_gives_the_same_run()
    {
        Assert.Equal(PlayDemo(), PlayDemo());

        static string PlayDemo()
        {
            using var player = new Player(seed: IceCreamBarsScene.Index);
            var trace = new List<string>();
            var demo = File.ReadAllLines(Path.Combine(Content.PathOf(ScenarioSheet.FolderOf(IceCreamBarsScene.Index)), "demo.play"));
            // The first three lines are played apart because the plant must exist before the hook
            // can be attached to it.
            player.Play(string.Join('\n', demo.Take(3)));
            var plant = Plant(player);
            // Each frame adds an entry for each bar and stick, so the two runs must agree in every
            // position and in when objects appear and vanish, not just in how they end.
            plant.Node.Attach(new Hooks
            {
                EveryFrame = () =>
                {
                    foreach (var bar in Bars(player))
                        trace.Add($"{bar.Node.WorldPosition} {bar.Altura} {bar.TienePalo}");
                    foreach (var stick in Sticks(player))
                        trace.Add($"{stick.Node.WorldPosition}");
                },
            });
            player.Play(string.Join('\n', demo.Skip(3)));
            var memory = MemoriesManager.Singleton;
            // This query and the two below are lazy: they read the memories inside the return
            // expression, which is evaluated before the using disposes the player.
            var inputs = Enumerable.Range(0, 23).Select(input => InputDevice.IsOn(new(input)));
            var words = new[] { "AO:0", "AO:1", "AI:0", "AI:1" }.Select(memory.GetValueMemoriaAnaloga);
            var bits = new[] { "B:0", "O:0", "I:0" }.Select(memory.GetValueMemoriaBinaria);
            return $"{string.Join(',', inputs)} {string.Join(',', words)} {string.Join(',', bits)} " + string.Join('|', trace);
        }
    }

    static Maquina_62 Plant(Player player) =>
        player.The<Maquina_62>();

    static List<helado62> Bars(Player player) =>
        [.. player.All<helado62>()];

    static List<palo62> Sticks(Player player) =>
        [.. player.All<palo62>()];
}
