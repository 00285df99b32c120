using Ladrune.Plants;
using Ladrune.Plants.MaskCutter;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class MaskCutterTests
{
    /// <summary>The wheel feeds the strip while "I:0.2" is held, "I:0.3" cuts, and the belt is set to 50.</summary>
    const string WheelTurning = """
        scenario 84
        rung I:0.2 -> ONO O:0.0
        rung I:0.3 -> ONO O:0.1
        rung -> MOV 50 AO:0
        load
        run
        press I:0.2
        """;

    [Fact]
    public void The_strip_grows_while_the_wheel_turns_and_each_mask_keeps_the_length_of_its_cut()
    {
        using var player = new Player();
        player.Play(WheelTurning);
        player.Play("wait 2\nrelease I:0.2");
        var machine = Machine(player);
        Assert.InRange(machine.Longitud.X, 0.3f + 0.97f, 0.3f + 1.03f);

        player.Play("press I:0.3\nwait 0.1\nrelease I:0.3\nwait 0.2");
        var mask = Assert.Single(Masks(player));
        Assert.InRange(mask.Node.Scale.X, 1.2f, 1.4f);
        Assert.Equal(0.3f, machine.Longitud.X, 3);
    }

    [Fact]
    public void An_uncut_strip_stops_at_the_column_with_the_length_sensor_on_and_grows_again_after_the_cut()
    {
        using var player = new Player();
        player.Play("""
            scenario 84
            rung I:0.2 -> ONO O:0.0
            rung I:0.4 I:0.3 -> ONO O:0.1
            rung -> MOV 50 AO:0
            load
            run
            press I:0.2
            until I:0.4 1 4
            wait 3
            expect I:0.4 1
            """);
        var machine = Machine(player);
        var wheel = player.World.Root.Subtree().Single(static node => node is Part && node.Position == new Vector2(262, 174));
        var (length, turned) = (machine.Longitud.X, wheel.Rotation);
        Assert.Equal(Maquina_77.Longest, length);
        player.Play("wait 1");
        Assert.Equal((length, turned), (machine.Longitud.X, wheel.Rotation));

        // The cut frees it, and the wheel, still on, draws the next strip out to the mark.
        player.Play("press I:0.3\nuntil I:0.4 0 0.5\nrelease I:0.3\nuntil I:0.4 1 4");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_lowered_sewing_head_stitches_and_the_masks_stay_until_the_next_run(bool sewing)
    {
        using var player = new Player();
        player.Play($"""
            scenario 84
            rung I:0.2 -> ONO O:0.2
            {(sewing ? "rung I:0.2 -> ONO O:0.3" : "")}
            rung I:0.3 -> ONO O:0.1
            rung -> MOV 50 AO:1
            load
            run
            press I:0.2
            press I:0.3
            until I:0.5 1 5
            until I:0.5 0 3
            wait 1
            """);
        var mask = Assert.Single(Masks(player));
        Assert.Equal(sewing, mask.Cosido);

        player.Play("stop\nwait 1");
        Assert.Single(Masks(player));
        player.Play("run\nwait 0.2");
        Assert.Empty(Masks(player));
    }

    /// <summary>
    /// A mask rides at the belt's speed as the belt shows it, at most 60; run backwards, the belt brings it back to the
    /// outlet where it was cut and no farther, rather than off the belt's end.
    /// </summary>
    [Theory]
    [InlineData(1000, -120)]
    [InlineData(-30, 0)]
    public void A_mask_rides_at_the_belts_own_speed_and_never_back_past_the_outlet(int word, float travel)
    {
        using var player = new Player();
        player.Play($"""
            scenario 84
            rung I:0.3 -> ONO O:0.1
            rung I:0.2 -> ONO O:0.2
            rung -> MOV {word} AO:1
            load
            run
            press I:0.3
            wait 0.1
            release I:0.3
            wait 2
            """);
        var mask = Assert.Single(Masks(player)).Node;
        var cut = mask.X;
        player.Play("press I:0.2\nwait 1\nrelease I:0.2\nwait 1");

        // The belt starts with the next scans, a few hundredths of a second after the press.
        Assert.InRange(mask.X - cut, travel, travel * 0.9f + 0.01f);
        Assert.True(mask.Y > -40, $"The mask has fallen to {mask.Y}.");
    }

    /// <summary>
    /// Cut again and again while the belt stands, the masks pile up under the outlet two high at most, each held at its
    /// height so that the pile comes to rest, rather than rising through the top of the picture.
    /// </summary>
    [Fact]
    public void Masks_cut_onto_a_standing_belt_pile_two_high_and_lie_still()
    {
        using var player = new Player();
        player.Play(WheelTurning);
        for (var cut = 0; cut < 6; cut++)
            player.Play("wait 0.7\npress I:0.3\nwait 0.1\nrelease I:0.3\nwait 0.5");
        player.Play("wait 3");
        var masks = Masks(player).Select(static mask => mask.Node).ToList();
        Assert.Equal(2, masks.Count);
        Assert.All(masks, mask => Assert.InRange(mask.Y, -40, 120));
        var still = masks.Select(static mask => mask.Position).ToList();
        player.Play("wait 2");
        Assert.Equal(still, masks.Select(static mask => mask.Position));
    }

    static Maquina_77 Machine(Player player) =>
        player.World.Root.Subtree().OfType<MaskCutterScene>().Single().Find<Maquina_77>()!;

    static List<Cubrebocas> Masks(Player player) =>
        [.. player.World.Root.Subtree().Select(static node => node.Find<Cubrebocas>()).OfType<Cubrebocas>()];
}
