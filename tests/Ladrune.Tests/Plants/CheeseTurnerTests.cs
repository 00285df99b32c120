/*
 * Checks scenario 96 by loading small ladder programs into a fresh Player and reading the scene's
 * nodes afterwards. The first test works two outputs by hand, while the other two start both belts
 * and follow one cheese from sensor to sensor. Scene finds the plant and Turned finds the cheeses
 * in it, so the scenario must be loaded before either is called.
 */
using Ladrune.Plants;
using Ladrune.Plants.CheeseTurner;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class CheeseTurnerTests
{
    [Fact]
    public void The_arm_and_the_hood_follow_their_outputs_with_no_cheese_near()
    {
        using var player = new Player();
        player.Play("scenario 96\nrung I:0.1 -> ONO O:0.3\nrung I:0.2 -> ONO O:0.4\nload\nrun");
        var wrapper = Scene(player).Subtree().Single(static node => node.Tag == "Activador3");
        var brush = Scene(player).Subtree().Single(static node => node.Tag == "Activador2");
        // The resting height is read before any output comes on, because both the lowering and the
        // return are measured from it.
        var rest = brush.WorldPosition.Y;

        player.Play("press I:0.1\npress I:0.2\nwait 1");
        Assert.True(wrapper.Active);
        Assert.True(brush.WorldPosition.Y < rest - 50);

        player.Play("release I:0.1\nrelease I:0.2\nwait 1");
        Assert.False(wrapper.Active);
        Assert.Equal(rest, brush.WorldPosition.Y, 0.5f);
    }

    [Fact]
    public void A_cheese_passing_under_the_idle_arm_stays_bare_and_the_hood_wraps_it_straight_away()
    {
        using var player = new Player();
        // O:0.3 has no rung here, so the arm stays idle, while O:0.4 is on from the start.
        player.Play("""
            scenario 96
            rung I:0.0 -> MOV 30 AO:0
            rung I:0.0 -> MOV 30 AO:1
            rung I:0.0 -> ONO O:0.0
            rung I:0.0 -> ONO O:0.1
            rung I:0.0 -> ONO O:0.2
            rung I:0.0 -> ONO O:0.4
            load
            run
            press I:0.0
            until I:0.6 1 8
            """);
        var cheese = Assert.Single(Turned(player));
        // The three looks are told apart only by their order in the subtree, so reordering the
        // cheese's parts breaks this test.
        var looks = cheese.Subtree().OfType<Part>().ToList();
        var (normal, coated, packed) = (looks[0], looks[1], looks[2]);

        player.Play("until I:0.7 1 5\nwait 0.5");
        Assert.True(normal.Active);
        Assert.False(coated.Active);

        // Going straight from normal to packed shows that wrapping does not need the coated look
        // first.
        player.Play("until I:0.8 1 5\nwait 0.3");
        Assert.True(packed.Active);
        Assert.False(coated.Active || normal.Active);
    }

    [Fact]
    public void A_wrapped_cheese_lands_on_the_trolley_which_rolls_it_out_and_comes_back_empty()
    {
        using var player = new Player();
        player.Play("""
            scenario 96
            rung I:0.0 -> MOV 30 AO:0
            rung I:0.0 -> MOV 30 AO:1
            rung I:0.0 -> ONO O:0.0
            rung I:0.0 -> ONO O:0.1
            rung I:0.0 -> ONO O:0.2
            rung I:0.0 -> ONO O:0.4
            load
            run
            press I:0.0
            until I:0.8 1 15
            """);
        var cheese = Assert.Single(Turned(player));
        var trolley = Scene(player).Subtree().Single(static node => node.Find<CheeseTrolley>() is not null);
        var home = trolley.X;

        // It drops off the belt's end onto the deck, a little lower, and rests there in the picture, the trolley at home.
        Assert.True(player.Until(() => cheese.WorldPosition.Y < -118, 10));
        // Half a second after the landing the trolley must still be exactly at home, so it waits
        // before it leaves.
        player.Play("wait 0.5");
        Assert.False(cheese.IsDestroyed);
        Assert.Equal(home, trolley.X);
        var landed = cheese.WorldPosition.X;
        Assert.InRange(landed + 42, 0, PlantScene.Width / 2);

        player.Play("wait 1");
        Assert.True(trolley.X > home + 50);
        // Only the distances travelled are compared, since one X is local and the other is in
        // world coordinates; equal distances mean that the cheese rides along.
        Assert.Equal(trolley.X - home, cheese.WorldPosition.X - landed, 0.5f);

        player.Play("wait 3");
        Assert.True(cheese.IsDestroyed);
        Assert.Equal(home, trolley.X);
    }

    static CheeseTurnerScene Scene(Player player) => player.World.Root.Subtree().OfType<CheeseTurnerScene>().Single();

    static List<Node> Turned(Player player) =>
        [.. Scene(player).Subtree().Where(static node => node.Find<Queso2_90>() is not null)];
}
