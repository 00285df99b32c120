/*
 * Runs the scenario 86 jug blower and reads each jug's width and landing from the scene. The
 * pressure theory has its outputs on from the first scan and just watches, while the other test
 * makes jugs with I:0.0 and lets them go with I:0.1.
 */
using Ladrune.Plants.JugBlower;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class JugBlowerTests
{
    [Theory]
    [InlineData("30.25", true)]
    [InlineData("30", false)]
    public void A_jug_grows_from_half_width_only_above_30_and_is_full_2_s_after_the_mould_shuts(
        string pressure, bool grows)
    {
        using var player = new Player();
        player.Play($"""
            scenario 86
            rung -> MOV {pressure} AO:0
            rung -> ONO O:0.0
            rung -> ONO O:0.1
            rung -> ONO O:0.2
            rung -> ONO O:0.3
            load
            run
            """);
        var jug = Assert.Single(player.World.Root.Subtree(), node => node.Find<garrafon14>() is not null);
        Assert.Equal(0.5f, jug.Scale.X);

        // The 1.85 s hold and the 0.3 s limit below place the full signal between 1.85 and 2.15 s
        // after I:0.14 comes on.
        player.Play($"""
            expect AO:0 {pressure}
            until I:0.14 1 1
            hold I:0.10 0 1.85
            """);
        if (grows)
        {
            player.Play("until I:0.10 1 0.3");
            Assert.InRange(jug.Scale.X, 1, 1.02f);
        }
        else
        {
            player.Play("hold I:0.10 0 5");
            Assert.Equal(0.5f, jug.Scale.X);
        }
    }

    [Fact]
    public void A_released_full_jug_stays_full_until_it_lands_and_the_next_jug_falls_past_it()
    {
        using var player = new Player();
        player.Play("""
            scenario 86
            rung -> MOV 31 AO:0
            rung I:0.0 -> ONO O:0.0
            rung -> ONO O:0.1
            rung -> ONO O:0.2
            rung -> ONO O:0.3
            rung I:0.1 -> ONO O:0.4
            load
            run
            push I:0.0
            until I:0.10 1 2
            press I:0.1
            expect I:0.10 1
            until I:0.10 0 1
            release I:0.1
            push I:0.0
            until I:0.10 1 2
            press I:0.1
            until I:0.10 0 1
            """);
        var landed = player.All<garrafon14>().ToList();
        // Both jugs must still be in the scene, so a landed jug is not removed when the next one
        // falls.
        Assert.Equal(2, landed.Count);
        Assert.All(landed, jug => Assert.True(jug.cayo));
        // Equal heights, to one decimal, show that the second jug did not come to rest on top of
        // the first.
        Assert.Equal(landed[0].Node.WorldPosition.Y, landed[1].Node.WorldPosition.Y, 1);
    }
}
