/*
 * Checks the three moving axes of scenario 59 and the look of a box as it is filled, sealed and
 * lifted away. The axis tests build a small program around the outputs under test and compare the
 * travel word with time driven or with the full stroke. The box test instead plays the recorded
 * demo up to a chosen line and then steps on by hand, reading which child nodes of the box are
 * active.
 */
using Ladrune.Plants.CandyPackaging;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class CandyPackagingTests
{
    static string DemoUpTo(string line)
    {
        var lines = File.ReadAllLines(Content.PathOf("scenarios/059/demo.play"));
        // TakeWhile stops before the first match, so the line is appended again to have it played
        // too.
        return string.Join('\n', lines.TakeWhile(text => text != line).Append(line));
    }

    /// <summary>
    /// At 60 a second, 2 s give 120 and 1 s gives 60, with 2 to spare either way; the third case
    /// runs to its limit switch instead.
    /// </summary>
    [Theory]
    [InlineData("I:0.0 -> ONO O:0.2", "wait 2", "AI:0 118..122")]
    [InlineData("I:0.0 -> ONO O:0.9", "wait 1", "AI:2 58..62")]
    [InlineData("I:0.0 -> ONO O:0.4", "until I:1.0 1 2.5", "AI:1 58..62")]
    public void Each_axis_counts_60_a_second_of_travel_into_its_word(string rung, string drive, string expected)
    {
        using var player = new Player();
        player.Play($"""
            scenario 59
            rung {rung}
            load
            run
            press I:0.0
            {drive}
            release I:0.0
            wait 0.2
            expect {expected}
            """);
    }

    [Theory]
    [InlineData("O:0.4", "I:1.0", "O:0.5", "AI:1", 60)]
    [InlineData("O:0.9", "I:1.3", "O:0.10", "AI:2", 160)]
    public void At_its_lower_limit_an_axis_reads_its_full_stroke_and_back_up_it_reads_0(
        string down, string lowerLimit, string up, string word, int fullStroke)
    {
        using var player = new Player();
        // The limit contact cuts the downward drive by itself. The way up has 3.5 s, more than the
        // longest stroke needs: 160 / 60 is about 2.7 s.
        player.Play($"""
            scenario 59
            rung B:0.0 /{lowerLimit} -> ONO {down}
            rung B:0.1 -> ONO {up}
            load
            run
            set B:0.0 1
            until {lowerLimit} 1 4
            wait 0.5
            expect {word} {fullStroke}
            set B:0.0 0
            set B:0.1 1
            wait 3.5
            expect {word} 0
            """);
    }

    [Fact]
    public void A_full_box_shows_its_candies_until_it_is_sealed_and_then_only_its_lid_as_it_rises_away()
    {
        using var player = new Player();
        player.Play(DemoUpTo("until C:0.ACC 3 10") + "\nwait 0.2");
        var box = player.World.Root.FindByTag(CandyPackagingZones.Caja).Single();
        // The children are told apart by position alone, so their order in the box matters here.
        var (open, closed, few, many) = (box.Children[0], box.Children[1], box.Children[2], box.Children[3]);
        Assert.Equal((true, false, false, true), (open.Active, closed.Active, few.Active, many.Active));

        player.Play("until O:0.13 1 30\nwait 0.3");
        Assert.True(box.Find<caja_mov>()!.colisiono_sellador);
        for (var i = 0; i < 4; i++)
        {
            Assert.Equal((false, true, false, false), (open.Active, closed.Active, few.Active, many.Active));
            player.Play("wait 0.2");
        }
        var rising = box.WorldPosition.Y;
        player.Play("wait 0.5");
        // The box may already be gone, which counts as having risen.
        Assert.True(box.IsDestroyed || box.WorldPosition.Y > rising + 20);
        player.Play("wait 3");
        Assert.True(box.IsDestroyed);
    }
}
