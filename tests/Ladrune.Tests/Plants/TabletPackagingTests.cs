using Ladrune.Plants.TabletPackaging;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class TabletPackagingTests
{
    /// <summary>One bottle on a belt that runs from I:0.2, waiting at the capper for its cap or riding straight through.</summary>
    static string OneBottle(bool capped) => $"""
        scenario 74
        rung I:0.2 -> MOV 50 AO:0
        rung I:0.2 -> TON T:0 1
        rung I:0.2 /T:0.DN -> ONO O:0.0
        {(capped ? "rung I:0.2 /I:0.6 -> ONO O:0.1\nrung I:0.6 -> ONO O:0.3" : "rung I:0.2 -> ONO O:0.1")}
        load
        run
        press I:0.2
        """;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_bottle_that_took_its_cap_is_sealed_past_the_sealer(bool capped)
    {
        using var player = new Player();
        player.Play(OneBottle(capped));
        if (capped)
            player.Play("until I:0.6 1 10\nuntil I:0.6 0 3");
        player.Play("until I:0.8 1 25");

        var bottle = Assert.Single(Bottles(player));
        Assert.Equal(capped, bottle.tomo_tapa);
        Assert.Equal(capped, bottle.Sellado);
        // The pulse comes as the bottle's front reaches the end of the belt, over the box (the belt ends at 340).
        Assert.InRange(bottle.Node.Position.X + 24, 325, 345);
        player.Play("hold I:0.8 1 0.6\nuntil I:0.8 0 0.2");
    }

    [Fact]
    public void A_bottle_reports_at_a_station_once_though_its_zone_is_shown_again()
    {
        using var player = new Player();
        player.Play("""
            scenario 74
            rung I:0.2 -> MOV 50 AO:0
            rung I:0.2 -> TON T:0 1
            rung I:0.2 /T:0.DN -> ONO O:0.0
            rung I:0.2 /I:0.5 -> ONO O:0.1
            load
            run
            press I:0.2
            until I:0.5 1 8
            """);
        var machine = player.World.Root.Subtree().SelectMany(static node => node.Behaviours.OfType<Pastillas39>()).Single();

        machine.Zona(1, false);
        player.Play("expect I:0.5 0");
        machine.Zona(1, true);
        player.Play("hold I:0.5 0 1");
        Assert.False(machine.Lamparas[0]);
    }

    /// <summary>
    /// A program that unlatches its request on a rising edge turns the feeder on several times in a row: only the first
    /// turn-on lets a bottle out, as the others find it still standing at the feeder.
    /// </summary>
    [Fact]
    public void Turn_ons_while_a_bottle_stands_at_the_feeder_let_none_out()
    {
        using var player = new Player();
        player.Play("""
            scenario 74
            rung I:0.2 -> MOV 50 AO:0
            rung I:0.2 -> ONO O:0.1
            rung I:0.2 /B:0.1 -> ONO O:0.0
            rung O:0.0 -> OLT B:0.1
            rung ^I:0.3 -> OUL B:0.1
            rung O:0.0 -> CTU C:5 99
            load
            run
            press I:0.2
            until O:0.0 1 0.5
            wait 2
            push I:0.3
            until C:5.ACC 3 1
            wait 2
            """);
        var spots = Bottles(player).Select(static bottle => bottle.Node.Position.X).ToList();
        Assert.Equal(2, spots.Count);
        Assert.True(Math.Abs(spots[0] - spots[1]) > 48);
    }

    /// <summary>
    /// While the box's 0.7 s pulse clears the request at every scan, the feeder's rung latches it again: a plain contact
    /// turns the feeder on several times, and only the pulse itself in the feeder's rung keeps it to once.
    /// </summary>
    [Theory]
    [InlineData("I:0.3", false)]
    [InlineData("^I:0.3", false)]
    [InlineData("I:0.3", true)]
    public void Only_the_pulse_in_the_feeders_rung_asks_once_for_each_packed_bottle(string clear, bool guarded)
    {
        using var player = new Player();
        player.Play($"""
            scenario 74
            rung I:0.2 /B:0.1 {(guarded ? "/I:0.3" : "")} -> ONO O:0.0
            rung O:0.0 -> OLT B:0.1
            rung {clear} -> OUL B:0.1
            rung O:0.0 -> CTU C:5 99
            load
            run
            press I:0.2
            until C:5.ACC 1 0.5
            wait 1
            press I:0.3
            wait 0.7
            release I:0.3
            wait 1
            expect C:5.ACC {(guarded ? "2" : "3..99")}
            """);
    }

    static IEnumerable<Vel_Pastillas> Bottles(Player player) =>
        player.World.Root.Subtree().SelectMany(static node => node.Behaviours.OfType<Vel_Pastillas>());
}
