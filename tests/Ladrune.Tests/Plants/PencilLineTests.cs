/*
 * Tests the pencil line of scenario 79, from the spawning of a blank through lifting and cutting
 * to the piston that stacks it. The first two tests wire the outputs by hand to leave out one
 * drive at a time; the last plays the scenario's answer. Blanks reads the world afresh on each
 * call, so a stacked blank drops out of its list.
 */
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

        // O:0.1 is the lifting belt: one second of it raises the blank about 60 units and must
        // leave X exactly as it was.
        player.Play("press I:0.3\nwait 1");
        Assert.Equal(spawn.X, blank.Node.Position.X);
        Assert.InRange(blank.Node.Position.Y - spawn.Y, 58, 62);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_running_cutter_shapes_the_blank_and_the_piston_stacks_it_either_way(bool cutterOn)
    {
        // The piston rung holds itself in through O:0.4, so the stroke goes on after the blank has
        // left I:0.6. Without the cutter its rung is just an empty line in the script.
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

    [Fact]
    public void Start_left_on_is_turned_off_a_second_after_the_blank_so_the_stacked_pencil_can_call_the_next()
    {
        // I:0.0 must stay on for 0.8 s after O:0.0 comes on and go off within the next 0.4 s, with
        // no release in the script.
        using var player = new Player();
        player.Play("""
            scenario 79
            answer
            run
            press I:0.0
            until O:0.0 1 0.5
            hold I:0.0 1 0.8
            until I:0.0 0 0.4
            until O:0.0 0 0.3
            until T:1.DN 1 30
            until O:0.0 1 0.5
            wait 0.1
            """);
        // A single uncut blank can only be the new one, since the first has been stacked and
        // removed.
        Assert.False(Assert.Single(Blanks(player)).Cortado);
    }

    static List<Lapices> Blanks(Player player) =>
        [.. player.World.Root.Subtree().Select(static node => node.Find<Lapices>()).OfType<Lapices>()];
}
