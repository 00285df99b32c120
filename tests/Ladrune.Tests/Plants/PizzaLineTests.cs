using Ladrune.Plants;
using Ladrune.Plants.PizzaLine;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class PizzaLineTests
{
    /// <summary>What the pizza shows on reaching the blade: dough, base, tomato, sliced, pesto.</summary>
    [Theory]
    [InlineData("", false, false, true, true, true)]
    [InlineData("O:0.1", true, false, true, false, true)]
    [InlineData("O:0.2", false, true, false, false, true)]
    [InlineData("O:0.3", false, true, true, false, true)]
    [InlineData("O:0.4", false, false, true, true, false)]
    public void A_tool_whose_output_never_comes_on_leaves_no_mark_on_the_pizza(
        string missing, bool dough, bool flat, bool tomato, bool sliced, bool pesto)
    {
        using var player = new Player();
        var rungs = File.ReadAllLines(Content.PathOf("scenarios/057/answer.ladder"))
            .Where(line => line.Length > 0 && line[0] != '#' && (missing == "" || !line.EndsWith("ONO " + missing, StringComparison.Ordinal)));
        player.Play($"scenario 57\n{string.Concat(rungs.Select(rung => $"rung {rung}\n"))}load\nrun\npush I:0.0\nuntil I:0.10 1 40");
        var pizza = Pizzas(player).First();

        var look = pizza.Look;
        Assert.Equal(
            (dough, flat, tomato, sliced, pesto),
            (look.pizza1.Active, look.pizza2.Active, look.salsa_roja.Active, look.pizza3.Active, look.salsa_verde.Active));
        if (missing != "")
            player.Play($"expect {missing} 0");
    }

    [Fact]
    public void The_blade_slices_a_pizza_that_the_roller_missed_and_a_stop_clears_the_belt()
    {
        using var player = new Player();
        var rungs = File.ReadAllLines(Content.PathOf("scenarios/057/answer.ladder"))
            .Where(line => line.Length > 0 && line[0] != '#' && !line.EndsWith("ONO O:0.3", StringComparison.Ordinal));
        player.Play($"scenario 57\n{string.Concat(rungs.Select(rung => $"rung {rung}\n"))}load\nrun\npush I:0.0\nuntil I:0.10 1 40\nuntil O:0.5 1 0.5\nuntil O:0.5 0 2");
        var pizza = Pizzas(player).First();
        Assert.True(pizza.Look.pizza3.Active);

        player.Play("stop");
        Assert.Empty(Pizzas(player));
    }

    /// <summary>
    /// As the press comes down and goes up, its plate is never lower than the top of what lies under it: the ball of dough
    /// until the press flattens it, then the base, on whose rim the plate comes to rest.
    /// </summary>
    [Fact]
    public void The_press_plate_comes_down_onto_the_dough_and_rests_on_the_base_never_inside_it()
    {
        // The drawn tops over the belt: the ball of dough, and the flattened base's rim.
        const float belt = -70;
        const float ball = belt + 38;
        const float rim = belt + 26;
        using var player = new Player();
        player.Play("scenario 57\nanswer\nrun\npush I:0.0\nuntil I:0.6 1 13");
        var press = player.World.Root.Subtree().OfType<Cylinder>().MinBy(cylinder => cylinder.WorldPosition.X)!;
        var pizza = Pizzas(player).MinBy(pizza => pizza.Node.WorldPosition.X)!;
        var (lowest, deepest) = (float.MaxValue, float.MinValue);
        player.World.Root.Attach(new Hooks
        {
            EveryFrame = () =>
            {
                // The plate is 16 high and hangs 8 under the head.
                var plate = press.Head.WorldPosition.Y - 24;
                var top = pizza.Look.pizza1.Active ? ball : rim;
                (lowest, deepest) = (Math.Min(lowest, plate), Math.Max(deepest, top - plate));
            },
        });
        player.Play("until O:0.1 1 0.3\nuntil O:0.1 0 1.4\nwait 0.5");
        Assert.True(pizza.Look.pizza2.Active, "The press flattened the dough.");
        Assert.InRange(lowest, rim - 0.5f, rim + 2);
        Assert.InRange(deepest, float.MinValue, 0.5f);
    }

    static IEnumerable<pizzas_69> Pizzas(Player player) =>
        player.World.Root.Subtree().Select(static node => node.Find<pizzas_69>()).OfType<pizzas_69>();
}
