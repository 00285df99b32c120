using Ladrune.Plants.PencilLine;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class PencilLineTests
{
    [Fact]
    public void A_blank_waits_at_its_spawn_point_until_the_lifting_belt_runs()
    {
        using var player = new Player();
        player.Play("""
            scenario 79
            rung I:0.0 -> ONO O:0.0
            rung I:0.2 -> ONO O:0.2
            rung I:0.3 -> ONO O:0.1
            rung -> MOV 30 AO:0
            rung -> MOV 40 AO:1
            load
            run
            push I:0.0
            press I:0.2
            wait 2
            """);
        var blank = Assert.Single(Blanks(player));
        var spawn = blank.Node.Position;
        Assert.Equal(spawn, blank.Node.Position);

        player.Play("press I:0.3\nwait 1");
        Assert.Equal(spawn.X, blank.Node.Position.X);
        Assert.InRange(blank.Node.Position.Y - spawn.Y, 58, 62);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_running_cutter_shapes_the_blank_and_the_piston_stacks_it_either_way(bool cutterOn)
    {
        using var player = new Player();
        player.Play($"""
            scenario 79
            rung I:0.0 -> ONO O:0.0
            rung I:0.2 -> ONO O:0.1
            rung I:0.2 -> ONO O:0.2
            {(cutterOn ? "rung I:0.2 -> ONO O:0.3" : "")}
            rung (I:0.6 | O:0.4) I:0.2 -> ONO O:0.4
            rung -> MOV 30 AO:0
            rung -> MOV 40 AO:1
            load
            run
            push I:0.0
            press I:0.2
            until I:0.6 1 20
            """);
        var blank = Assert.Single(Blanks(player));
        Assert.Equal(cutterOn, blank.Cortado);

        player.Play("until I:0.6 0 1\nwait 1.5");
        Assert.True(blank.Node.IsDestroyed);
        Assert.Empty(Blanks(player));
    }

    static List<Lapices> Blanks(Player player) =>
        [.. player.World.Root.Subtree().Select(static node => node.Find<Lapices>()).OfType<Lapices>()];
}
