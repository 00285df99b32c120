/*
 * Runs the meat packing line and checks when the grinder minces and how portions land on trays.
 * Each test starts a ladder program, then polls the machine's Surtiendo, which shows mincing. The
 * programs switch the grinder with O:0.4 and set its speed in AO:2.
 */
using Ladrune.Plants.MeatPacking;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class MeatPackingTests
{
    /// <summary>The answer's rungs without the one that switches the grinder on.</summary>
    const string GrinderNeverOn = """
        scenario 81
        rung (I:0.0 | O:0.3) /I:0.1 -> ONO O:0.3
        rung O:0.3 -> MOV 40 AO:0
        rung O:0.3 -> MOV 40 AO:1
        rung O:0.3 -> MOV 900 AO:2
        rung O:0.3 -> TON T:0 1
        rung (T:1.DN | O:0.3 /T:0.DN) -> ONO O:0.0
        rung O:0.3 I:0.5 -> TON T:1 8
        rung O:0.3 I:0.5 /T:1.DN -> ONO O:0.2
        rung O:0.3 (/I:0.5 | T:1.DN) -> ONO O:0.1
        load
        run
        push I:0.0
        """;

    /// <summary>
    /// The program sets AO:2 to 900, well above the speed that mincing needs, so the missing O:0.4
    /// is the one thing that can keep Surtiendo off.
    /// </summary>
    [Fact]
    public void Without_its_output_the_grinder_minces_nothing_though_portions_fall_through_it()
    {
        using var player = new Player();
        player.Play(GrinderNeverOn);
        var machine = Machine(player);

        var minced = false;
        // Looks every 0.1 s for 16 s and keeps any hit, since a single look at the end could miss
        // mincing that has already stopped.
        for (var step = 0; step < 16 * 10; step++)
        {
            player.Play("wait 0.1");
            minced |= machine.Surtiendo;
        }

        Assert.False(minced);
    }

    [Fact]
    public void The_answer_minces_each_portion_and_packs_one_to_a_tray()
    {
        using var player = new Player();
        player.Play("scenario 81\nanswer\nrun\npush I:0.0");
        var machine = Machine(player);

        var minced = false;
        for (var step = 0; step < 14 * 10; step++)
        {
            player.Play("wait 0.1");
            minced |= machine.Surtiendo;
        }

        Assert.True(minced);
        var trays = player.World.Root.Subtree().SelectMany(static node => node.Behaviours.OfType<Plato75>()).ToList();
        // At least one tray must hold a portion and none may hold two. Trays still empty pass, as
        // some may be waiting when the 14 s end.
        Assert.Contains(trays, static tray => tray.llenado == 1);
        Assert.DoesNotContain(trays, static tray => tray.llenado > 1);
    }

    /// <summary>
    /// The limit is exclusive: 600 minces nothing and 601 does. The last case shows that speed
    /// alone, even 900, is not enough without O:0.4.
    /// </summary>
    [Theory]
    [InlineData(600, true, false)]
    [InlineData(601, true, true)]
    [InlineData(900, false, false)]
    public void A_portion_is_minced_only_above_600_with_the_grinder_on(int speed, bool grinderOn, bool minced)
    {
        using var player = new Player();
        player.Play($"""
            scenario 81
            rung I:0.0 -> MOV {speed} AO:2
            rung I:0.0 -> MOV 40 AO:1
            rung I:0.0 -> ONO O:0.3
            rung I:0.0 -> ONO O:0.2
            {(grinderOn ? "rung I:0.0 -> ONO O:0.4" : "")}
            load
            run
            press I:0.0
            """);
        var machine = Machine(player);

        // Both outcomes use the same 9 s of polling, so the case that must mince also shows that
        // this is long enough for a portion to reach the grinder.
        var seen = false;
        for (var step = 0; step < 9 * 10; step++)
        {
            player.Play("wait 0.1");
            seen |= machine.Surtiendo;
        }

        Assert.Equal(minced, seen);
    }

    static Maquina_75 Machine(Player player) =>
        player.World.Root.Subtree().OfType<MeatPackingScene>().Single().Find<Maquina_75>()!;
}
