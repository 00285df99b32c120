using Ladrune.Ladder.Editor;
using Ladrune.Plants.ResistanceLine;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class ResistanceLineTests
{
    /// <summary>I:0.0 drives right, I:0.1 left, I:0.2 the heater, I:0.3 the cutter and I:0.4 the hammer.</summary>
    const string Manual = """
        scenario 66
        rung I:0.0 -> ONO O:0.0
        rung I:0.1 -> ONO O:0.1
        rung I:0.2 -> ONO O:0.2
        rung I:0.3 -> ONO O:0.5
        rung I:0.4 -> ONO O:0.6
        load
        run
        """;

    [Fact]
    public void When_both_drive_outputs_rise_together_the_carriage_goes_right()
    {
        using var player = new Player();
        player.Play("""
            scenario 66
            rung I:0.0 -> ONO O:0.0
            rung I:0.0 -> ONO O:0.1
            load
            run
            """);
        var carriage = Carriage(player);
        var start = carriage.X;
        player.Play("press I:0.0\nwait 1");
        Assert.InRange(carriage.X - start, focos103.Speed * 0.9f, focos103.Speed * 1.1f);
    }

    [Fact]
    public void The_heater_warms_the_carriage_only_while_it_works_three_degrees_a_second_up_to_100_and_the_heat_stays()
    {
        using var player = new Player();
        player.Play(Manual);
        var line = Line(player);
        player.Play("press I:0.0\nuntil I:0.7 1 4\nrelease I:0.0\nwait 2");
        Assert.Equal(0, line.temperatura);

        player.Play("press I:0.2\nwait 10");
        Assert.InRange(line.temperatura, 29, 31);
        player.Play("wait 24\nexpect AI:0 100\nwait 2\nexpect AI:0 100");

        // Out of the heater the rise stops and the value stays; Stop brings it back to 0.
        player.Play("press I:0.0\nuntil I:0.7 0 2\nwait 2\nexpect AI:0 100\nexpect I:0.8 1");
        player.Play("stop\nwait 0.2");
        Assert.Equal(0, line.temperatura);
        Assert.True(line.HasPiece);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void The_hammer_knocks_the_stem_off_only_once_it_was_heated_and_cut(bool heat, bool cut, bool falls)
    {
        using var player = new Player();
        player.Play(Manual);
        var line = Line(player);
        player.Play("press I:0.0\nuntil I:0.7 1 4\nrelease I:0.0\nwait 0.1");
        if (heat)
            player.Play("press I:0.2\nwait 11\nrelease I:0.2");

        // The cutter's station passed with the cutter idle trims nothing.
        player.Play("press I:0.0\nuntil I:0.10 1 8\nrelease I:0.0\nwait 0.5");
        Assert.False(line.cortado);
        if (cut)
            player.Play("press I:0.3\nwait 0.5\nrelease I:0.3");
        Assert.Equal(cut, line.cortado);

        player.Play("press I:0.0\nuntil I:0.11 1 4\nrelease I:0.0\nwait 1");
        Assert.True(line.HasPiece);
        player.Play("press I:0.4\nwait 0.5\nrelease I:0.4");
        Assert.Equal(!falls, line.HasPiece);

        // On the way back the loader puts a new, uncut stem on the carriage as it leaves the heater.
        player.Play("press I:0.1\nuntil I:0.7 1 12\nuntil I:0.7 0 2\nwait 0.5");
        Assert.True(line.HasPiece);
        Assert.Equal(cut && !falls, line.cortado);
    }

    /// <summary>
    /// The drive rung as the hint lays it out: a branch per station in columns 1, 3, 5, 7 and 9, with the cycle and the
    /// return's NC contact in two of the columns between them. Those two contacts in front of the branches need 11
    /// columns, more than a rung holds.
    /// </summary>
    [Fact]
    public void The_drive_rung_of_the_hint_fits_in_one_rung_and_runs_a_whole_cycle()
    {
        Assert.Throws<FormatException>(() => LadderNotation.CompileRung(
            "B:0.0 /B:0.1 (/I:0.7 | B:0.2) (/I:0.8 | T:0.DN) (/I:0.9 | T:1.DN) (/I:0.10 | T:2.DN) (/I:0.11 | T:3.DN) -> ONO O:0.0"));

        using var player = new Player();
        player.Play("""
            scenario 66
            rung I:0.0 -> OLT B:0.0
            rung GRT(AI:0, 30) -> ONO B:0.2
            rung (/I:0.7 | B:0.2) B:0.0 (/I:0.8 | T:0.DN) /B:0.1 (/I:0.9 | T:1.DN) (/I:0.10 | T:2.DN) (/I:0.11 | T:3.DN) -> ONO O:0.0
            rung B:0.0 /B:0.1 I:0.7 /B:0.2 -> ONO O:0.2
            rung B:0.0 /B:0.1 I:0.8 -> TON T:0 3
            rung B:0.0 /B:0.1 I:0.8 /T:0.DN -> ONO O:0.3
            rung B:0.0 /B:0.1 I:0.9 -> TON T:1 3
            rung B:0.0 /B:0.1 I:0.9 /T:1.DN -> ONO O:0.4
            rung B:0.0 /B:0.1 I:0.10 -> TON T:2 1
            rung B:0.0 /B:0.1 I:0.10 /T:2.DN -> ONO O:0.5
            rung B:0.0 /B:0.1 I:0.11 -> TON T:3 1
            rung B:0.0 /B:0.1 I:0.11 /T:3.DN -> ONO O:0.6
            rung T:3.DN -> OLT B:0.1
            rung B:0.1 -> TON T:4 12
            rung B:0.1 /T:4.DN -> ONO O:0.1
            rung T:4.DN -> OUL B:0.1
            rung T:4.DN -> OUL B:0.0
            load
            run
            push I:0.0
            until I:0.7 1 3
            until O:0.0 0 0.3
            hold O:0.0 0 10
            until O:0.0 1 1
            until I:0.8 1 3
            until O:0.0 0 0.3
            hold O:0.0 0 2.8
            until I:0.11 1 12
            until O:0.1 1 2
            until B:0.0 0 13
            grade 5
            """);
        Assert.True(Line(player).HasPiece);
    }

    static focos103 Line(Player player) => Carriage(player).Find<focos103>()!;

    static Node Carriage(Player player) => player.World.Root.Subtree().Single(node => node.Find<focos103>() is not null);
}
