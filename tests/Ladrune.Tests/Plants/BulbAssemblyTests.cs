using Ladrune.Plants.BulbAssembly;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class BulbAssemblyTests
{
    /// <summary>Button I:0.2 works the magazine, I:0.3 the drive; the pistons follow their sensors unless told.</summary>
    static string Line(string rungs = "") => $"""
        scenario 65
        rung I:0.2 -> ONO O:0.0
        rung I:0.3 -> ONO O:0.1
        {rungs}
        load
        run

        """;

    [Fact]
    public void The_magazine_hangs_one_hanger_for_each_rising_edge_however_long_it_stays_on()
    {
        using var player = new Player();
        player.Play(Line() + "press I:0.2\nwait 2");
        Assert.Single(Hangers(player));
        player.Play("release I:0.2\nwait 0.2\npress I:0.2\nwait 0.2\nrelease I:0.2\nwait 0.2");
        Assert.Equal(2, Hangers(player).Count);
    }

    [Fact]
    public void A_hanger_hung_while_the_drive_is_on_waits_for_the_drive_to_start_again()
    {
        using var player = new Player();
        player.Play(Line() + "press I:0.3\nwait 0.2\npress I:0.2\nwait 1.5");
        var hanger = Assert.Single(Hangers(player)).Node;
        var hung = hanger.X;
        player.Play("wait 1");
        Assert.Equal(hung, hanger.X);

        // 30 line units a second, two stage units each, from the drive's next start.
        player.Play("release I:0.3\nwait 0.2\npress I:0.3\nwait 1");
        Assert.InRange(hanger.X - hung, 57, 63);
    }

    [Fact]
    public void The_stop_pin_holds_a_hanger_at_its_station_until_the_tool_has_touched_the_bulb()
    {
        using var player = new Player();
        player.Play(Line("rung I:0.4 -> ONO O:0.2") + """
            press I:0.2
            wait 0.2
            press I:0.3
            until I:0.8 1 4
            wait 3
            expect I:0.8 1
            """);
        var hanger = Assert.Single(Hangers(player));
        Assert.DoesNotContain(hanger.Objetos, static part => part.Active);

        // The inserter rises under it: the filament goes in, the pin drops and the drive takes it to the sealer, whose
        // pin holds it; the first pin stands again once the sealer has touched it.
        player.Play("press I:0.4\nuntil I:0.8 0 2\nrelease I:0.4\nuntil I:0.9 1 3\nwait 3\nexpect I:0.9 1");
        Assert.Equal([true, false, false, false], hanger.Objetos.Select(static part => part.Active));
        var pins = Machine(player).Colisiones;
        Assert.Equal([false, true, true, true, true, true], pins.Select(static pin => pin.Active));

        // Stop takes the hangers off and puts every pin back.
        player.Play("stop\nwait 0.2");
        Assert.Empty(Hangers(player));
        Assert.All(pins, static pin => Assert.True(pin.Active));
        Assert.DoesNotContain(Machine(player).on_fase, static lit => lit);
    }

    [Fact]
    public void The_burner_warms_a_bulb_3_degrees_a_second_up_to_100_and_it_keeps_its_heat_after()
    {
        using var player = new Player();
        player.Play("""
            scenario 65
            rung I:0.2 -> ONO O:0.0
            rung I:0.3 /I:0.13 -> ONO O:0.1
            rung I:0.8 -> ONO O:0.2
            rung I:0.9 -> ONO O:0.3
            rung I:0.10 -> ONO O:0.4
            rung I:0.11 -> ONO O:0.5
            rung I:0.12 -> ONO O:0.6
            rung I:0.13 /I:0.4 -> ONO O:0.7
            load
            run
            press I:0.2
            wait 0.2
            press I:0.3
            until I:0.13 1 20
            until O:0.7 1 0.5
            until AI:0 1 1
            wait 10
            """);
        var hanger = Assert.Single(Hangers(player));
        Assert.InRange(hanger.temperatura, 30, 31);
        Assert.Equal([true, true, true, true], hanger.Objetos.Select(static part => part.Active));
        player.Play("wait 24\nexpect AI:0 100\nwait 2\nexpect AI:0 100");

        // Lowered, the burner leaves the bulb as hot as it was.
        player.Play("press I:0.4\nwait 2\nexpect AI:0 100");
        Assert.False(hanger.calentandose);
    }

    [Fact]
    public void After_a_stop_in_mid_cycle_the_display_reads_the_bulb_at_the_burner_and_a_press_finishes_both_bulbs()
    {
        using var player = new Player();
        player.Play("""
            scenario 65
            answer
            run
            push I:0.0
            until I:0.10 1 60
            push I:0.1
            until O:0.1 0 0.3
            wait 2
            push I:0.0
            until O:0.1 1 1.5
            """);
        Assert.Equal(2, Hangers(player).Count);

        // The hanger left behind reaches the burner first; the display reads its bulb, not the newer one's.
        player.Play("until I:0.13 1 30\nuntil O:0.7 1 0.3\nwait 6");
        var (left, hung) = (Hangers(player)[0], Hangers(player)[1]);
        Assert.True(left.temperatura > 10);
        Assert.Equal(0, hung.temperatura);
        Assert.Equal(left.temperatura, Ladrune.Plc.MemoriesManager.Singleton.GetValueMemoriaAnaloga("AI:0"));

        // It cures to 45 and goes into the cabinet; then the newer one is cured, and the line rests with the track empty.
        player.Play("""
            until AI:0 45 12
            until O:0.7 0 0.3
            until I:0.13 0 2
            until I:0.13 1 30
            until AI:0 1 2
            until AI:0 45 17
            until I:0.13 0 2
            until O:0.1 0 4
            hold O:0.1 0 5
            """);
        Assert.Empty(Hangers(player));
    }

    static Maquina_99 Machine(Player player) =>
        player.World.Root.Subtree().OfType<BulbAssemblyScene>().Single().Find<Maquina_99>()!;

    static List<Focos_99> Hangers(Player player) =>
        [.. player.World.Root.Subtree().Select(static node => node.Find<Focos_99>()).OfType<Focos_99>()];
}
