using Ladrune.Plants.Forklift;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class ForkliftTests
{
    [Fact]
    public void When_both_cart_commands_rise_together_the_cart_goes_right()
    {
        using var player = new Player();
        player.Play("""
            scenario 43
            rung I:0.0 -> ONO O:0.0
            rung I:0.0 -> ONO O:0.1
            load
            run
            """);
        var cart = Cart(player);
        var start = cart.X;
        player.Play("press I:0.0\nwait 1");
        Assert.True(cart.X > start + 40);
    }

    [Fact]
    public void An_end_stop_holds_the_cart_and_a_new_command_moves_it_one_step_only()
    {
        using var player = new Player();
        player.Play("""
            scenario 43
            rung I:0.0 -> ONO O:0.0
            rung I:0.1 -> ONO O:0.3
            load
            run
            press I:0.0
            press I:0.1
            wait 5
            """);
        var cart = Cart(player);
        var forks = cart.Subtree().Single(node => node != cart && node.Parent == cart && node.Children.Count == 1 && node.Y > 10);
        var (held, top) = (cart.X, forks.Y);
        player.Play("wait 1");
        Assert.Equal(held, cart.X);
        Assert.Equal(top, forks.Y);

        player.Play("release I:0.0\nwait 0.2\npress I:0.0\nwait 1");
        Assert.InRange(held - cart.X, 0.01f, montacargas_carro.Speed / 60 + 0.01f);
    }

    /// <summary>
    /// Through a whole cycle of the shipped answer, the forks and their pallet never overlap the rack's near upright or
    /// its lower beam: they rise to the shelf in front of the rack.
    /// </summary>
    [Fact]
    public void The_pallet_rises_to_the_shelf_clear_of_the_racks_upright_and_beam()
    {
        // The rack as drawn, in stage units: its near upright, and the beam of its lower shelf.
        Rect[] rack = [Rect.Between(new(292, -218), new(306, 250)), Rect.Between(new(292, -38), new(470, -26))];
        using var player = new Player();
        player.Play("scenario 43\nanswer\nrun");
        var cart = Cart(player);
        var forks = cart.Subtree().Single(node => node != cart && node.Parent == cart && node.Children.Count == 1 && node.Y > 10);
        var (highest, clashes) = (float.MinValue, 0);
        player.World.Root.Attach(new Hooks
        {
            EveryFrame = () =>
            {
                // The forks' drawing: the carriage from 8 behind the node, the tines to 112 ahead, the load 126 up.
                var at = forks.WorldPosition;
                var load = Rect.Between(at + new Vector2(-8, -8), at + new Vector2(112, 126));
                highest = Math.Max(highest, at.Y);
                clashes += rack.Count(part => part.Overlaps(load));
            },
        });
        player.Play("click plant-I:0.0\nuntil I:0.4 1 8\nwait 4.5\nclick plant-I:0.1\nuntil B:0.0 0 20");
        Assert.Equal(0, clashes);
        Assert.True(highest > -26, "The pallet is lifted above the lower shelf's beam.");
    }

    static Node Cart(Player player) =>
        player.World.Root.Subtree().Single(node => node.Children.Any(child => child.Find<carro_26>() is not null));
}
