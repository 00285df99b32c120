/*
 * Runs the vacuum head over three dirt spots and checks what each pass removes and when it
 * returns. The suction is the word moved to AO:0, and the scripts wait for the end switch I:0.3
 * before looking at the basura nodes. A node that is Active is dirt still lying there.
 */
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class LintVacuumTests
{
    [Theory]
    [InlineData("2.9", false, false)]
    [InlineData("3", true, false)]
    [InlineData("12.6", true, true)]
    [InlineData("150", true, true)]
    public void A_pass_takes_up_what_its_suction_is_strong_enough_for(string suction, bool lint, bool cobweb)
    {
        using var player = new Player();
        player.Play($"""
            scenario 50
            rung -> MOV {suction} AO:0
            rung I:0.0 -> ONO O:0.0
            load
            run
            press I:0.0
            until I:0.3 1 9
            """);
        var dirt = Enumerable.Range(1, 3).Select(n => player.World.Root.Subtree().Single(node => node.Name == $"basura{n}")).ToList();

        // Spots 1 and 3 hold lint, which goes from a suction of 3; spot 2 holds the cobweb, which
        // stays at 3 and goes at 12.6.
        Assert.Equal([!lint, !cobweb, !lint], dirt.Select(node => node.Active));
        // The reading is 0.18 of the suction, capped at 100: 12.6 gives 2.27 and 150 gives 18.
        player.Play($"expect AI:0 {Math.Min(float.Parse(suction, System.Globalization.CultureInfo.InvariantCulture), 100) * 0.18f:0.##}");
    }

    [Fact]
    public void Lint_comes_back_ten_seconds_after_the_head_has_left_its_spot()
    {
        using var player = new Player();
        player.Play("""
            scenario 50
            rung -> MOV 5 AO:0
            rung I:0.0 -> ONO O:0.0
            load
            run
            press I:0.0
            until I:0.3 1 9
            """);
        var last = player.World.Root.Subtree().Single(node => node.Name == "basura3");
        Assert.False(last.Active);

        // The head left the last spot about 1.2 s before it reached the right end's switch.
        player.Play("wait 8.5");
        // About 9.7 s have passed since the head left the spot; the next wait makes it 10.2 s.
        Assert.False(last.Active);
        player.Play("wait 0.5");
        Assert.True(last.Active);
    }

    [Fact]
    public void The_cobweb_taken_on_the_way_back_stays_away_ten_seconds_after_that_pass()
    {
        // Out at 5, which leaves the cobweb; back at 15, which takes it.
        using var player = new Player();
        // I:0.0 latches the way out and I:0.1 the way back, each until its end switch unlatches
        // it. I:0.0 has to be released, or it would latch the way out again once the head leaves
        // I:0.3.
        player.Play("""
            scenario 50
            rung O:0.0 -> MOV 5 AO:0
            rung O:0.1 -> MOV 15 AO:0
            rung I:0.0 -> OLT O:0.0
            rung I:0.3 -> OUL O:0.0
            rung I:0.1 -> OLT O:0.1
            rung I:0.2 -> OUL O:0.1
            load
            run
            press I:0.0
            until I:0.3 1 9
            release I:0.0
            """);
        var cobweb = player.World.Root.Subtree().Single(node => node.Name == "basura2");
        Assert.True(cobweb.Active);

        // The head takes it about 3.4 s after it turns and leaves its spot about 0.7 s later.
        player.Play("press I:0.1\nwait 4.5");
        Assert.False(cobweb.Active);
        player.Play("wait 9");
        // This is 13.5 s after the turn: over 10 s since the cobweb was taken, but only 9.4 s
        // since the head left. So the check tells the two starting points apart.
        Assert.False(cobweb.Active);
        player.Play("wait 1.5");
        Assert.True(cobweb.Active);
    }
}
