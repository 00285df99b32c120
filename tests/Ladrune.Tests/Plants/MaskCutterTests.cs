using Ladrune.Plants.MaskCutter;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class MaskCutterTests
{
    [Fact]
    public void The_strip_grows_while_the_wheel_turns_and_each_mask_keeps_the_length_of_its_cut()
    {
        using var player = new Player();
        player.Play("""
            scenario 84
            rung I:0.2 -> ONO O:0.0
            rung I:0.3 -> ONO O:0.1
            rung -> MOV 50 AO:0
            load
            run
            press I:0.2
            wait 2
            release I:0.2
            """);
        var machine = Machine(player);
        Assert.InRange(machine.Longitud.X, 0.6f + 0.97f, 0.6f + 1.03f);

        player.Play("press I:0.3\nwait 0.1\nrelease I:0.3\nwait 0.2");
        var mask = Assert.Single(Masks(player));
        Assert.InRange(mask.Node.Scale.X, 1.5f, 1.7f);
        Assert.Equal(0.6f, machine.Longitud.X, 3);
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

    static Maquina_77 Machine(Player player) =>
        player.World.Root.Subtree().OfType<MaskCutterScene>().Single().Find<Maquina_77>()!;

    static List<Cubrebocas> Masks(Player player) =>
        [.. player.World.Root.Subtree().Select(static node => node.Find<Cubrebocas>()).OfType<Cubrebocas>()];
}
