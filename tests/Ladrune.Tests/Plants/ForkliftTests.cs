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

    static Node Cart(Player player) =>
        player.World.Root.Subtree().Single(node => node.Children.Any(child => child.Find<carro_26>() is not null));
}
