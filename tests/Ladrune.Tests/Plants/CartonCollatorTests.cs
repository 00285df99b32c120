/*
 * Drives scenario 78, where two belts bring a carton to a station and a head carries it to a left
 * or right shelf. The tests find the machine, the head and the cartons by behaviour type and
 * compare their positions with the limit inputs: I:0.7 at rest, I:0.8 at the left shelf, I:0.9 at
 * the right. X is negative towards the left, and cartons must pass 513 on either side before they
 * are taken away. Where a carton's whole path counts, the test advances a sixtieth of a second at
 * a time.
 */
using Ladrune.Plants.CartonCollator;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class CartonCollatorTests
{
    /// <summary>Both belts that bring a carton to the station, where they halt for as long as it stays there.</summary>
    const string Belts = "rung -> MOV 40 AO:0\nrung -> MOV 40 AO:1\nrung /I:0.6 -> ONO O:0.1\nrung /I:0.6 -> ONO O:0.2";

    /// <summary>
    /// The array is a snapshot: cartons that appear or go later do not change it, so a test asks
    /// again after a stop.
    /// </summary>
    static T[] Parts<T>(Player player) => [.. player.World.Root.Subtree().SelectMany(node => node.Behaviours).OfType<T>()];

    static Node Head(Player player) => Parts<brazo_53>(player).Single().Node;

    [Theory]
    [InlineData(90)]
    [InlineData(150)]
    public void A_belt_shows_its_speed_word_uncapped_and_carries_cartons_at_it(int speed)
    {
        using var player = new Player();
        player.Play($"scenario 78\nrung -> MOV 90 AO:0\nrung -> MOV {speed} AO:1\nrung -> ONO O:0.0\nrung -> ONO O:0.1\nrung -> ONO O:0.2\nload\nrun");
        var carton = Parts<Cajas_Mov_53>(player).Single().Node;
        // Waiting until the carton is past 10 keeps the first belt's speed, 90 in both cases, out
        // of the measurement.
        while (carton.X < 10)
            player.Wait(1 / 60.0);
        var from = carton.X;
        player.Play("wait 0.25");
        // Distance over the quarter second gives stage units a second, and dividing by Pace turns
        // them back into the units of the speed word.
        Assert.InRange((carton.X - from) / 0.25f / Maquina_53.Pace, speed - 2, speed + 2);
        Assert.Equal(speed, Parts<Maquina_53>(player).Single().velocidad_banda_2);
    }

    [Fact]
    public void A_second_left_command_leaves_the_head_at_the_shelf_and_the_right_one_takes_it_back_through_rest()
    {
        using var player = new Player();
        player.Play("scenario 78\nrung I:0.0 -> ONO O:0.4\nrung I:0.1 -> ONO O:0.5\nload\nrun\nexpect I:0.7 1");
        player.Play("press I:0.0\nuntil I:0.8 1 3\nwait 0.3\nrelease I:0.0\nwait 0.3");
        var shelf = Head(player).Position;
        // The head already stands at the shelf, so a full second of the same command must not move
        // it.
        player.Play("press I:0.0\nwait 1\nexpect I:0.8 1");
        Assert.Equal(shelf, Head(player).Position);

        // I:0.7 has to come on and go off again, which shows that the head passes through rest on
        // its way to the right shelf.
        player.Play("release I:0.0\npress I:0.1\nuntil I:0.8 0 0.3\nuntil I:0.7 1 2\nuntil I:0.7 0 0.5\nuntil I:0.9 1 3");
        // The shelves mirror each other, so only the sign of X differs.
        Assert.Equal(-shelf.X, Head(player).Position.X, 0.01f);
    }

    [Fact]
    public void A_picked_carton_goes_on_along_the_shelf_without_the_head_and_rolls_out_of_the_picture()
    {
        using var player = new Player();
        // O:0.4 follows the station sensor alone, so it falls as soon as the carton is lifted off
        // and the head stops short of the shelf.
        player.Play($"scenario 78\n{Belts}\nrung -> ONO O:0.0\nrung I:0.6 -> ONO O:0.4\nload\nrun\nuntil O:0.4 1 6\nuntil O:0.4 0 1\nwait 3");
        var carton = Parts<Cajas_Mov_53>(player).Single();
        Assert.True(carton.ya_tiene_direccion);
        Assert.True(carton.Node.X < -200, $"The carton is at {carton.Node.Position}.");
        Assert.True(Head(player).Position.Y < 60, $"The head is at {Head(player).Position}.");
        // I:0.8 is off because the head did not get there; the carton went on without it.
        player.Play("expect I:0.8 0\nwait 3");
        Assert.True(carton.Node.IsDestroyed);
        // The last position can still be read after the node is destroyed.
        Assert.True(carton.Node.X < -513, $"The carton went at {carton.Node.Position}, inside the picture.");
    }

    /// <summary>
    /// A carton set on a shelf stays that shelf's: the head comes back along the other side's path with the other suction
    /// lit, passes over it, and leaves it to roll out along its own shelf.
    /// </summary>
    [Theory]
    [InlineData("O:0.4", "I:0.8", "O:0.5", -1)]
    [InlineData("O:0.5", "I:0.9", "O:0.4", 1)]
    public void A_delivered_carton_is_not_picked_up_again_on_the_way_back(string go, string limit, string back, int side)
    {
        using var player = new Player();
        // Two bits hold themselves on in turn: B:0.0 from the station sensor to the shelf limit,
        // then B:0.1 from that limit until the rest switch. That sends the head out and straight
        // back.
        player.Play($"scenario 78\n{Belts}\nrung -> ONO O:0.0\nrung (B:0.0 | I:0.6) /{limit} -> ONO B:0.0\nrung B:0.0 -> ONO {go}"
            + $"\nrung (B:0.1 | {limit}) /I:0.7 -> ONO B:0.1\nrung B:0.1 -> ONO {back}\nload\nrun\nuntil {limit} 1 8");
        var carton = Parts<Cajas_Mov_53>(player).Single().Node;
        // Multiplying by side makes outward positive for both shelves, so one pair of bounds
        // serves left and right.
        var (nearest, farthest) = (float.MaxValue, 0f);
        // The loop gives up after 300 frames, or 5 s, and the check below then fails if the carton
        // is still there.
        for (var frame = 0; frame < 5 * 60 && !carton.IsDestroyed; frame++)
        {
            player.Wait(1 / 60.0);
            (nearest, farthest) = (Math.Min(nearest, side * carton.X), Math.Max(farthest, side * carton.X));
        }
        player.Play("expect I:0.7 1");
        Assert.True(carton.IsDestroyed);
        // A carton taken along by the returning head would come back towards the middle and bring
        // this below 200.
        Assert.True(nearest > 200, $"The carton came back to {side * nearest} on its way out.");
        Assert.True(farthest > 513, $"The carton went at {side * farthest}, inside the picture.");
    }

    [Fact]
    public void A_stop_takes_every_carton_away_at_once_and_puts_the_head_back_at_rest()
    {
        using var player = new Player();
        player.Play("scenario 78\nwait 0.2");
        var rest = Head(player).Position;
        // The second push comes while the head is under way, so the stop has two cartons to remove
        // and a head to put back.
        player.Play($"{Belts}\nrung I:0.0 -> ONO O:0.0\nrung I:0.6 -> ONO O:0.5\nload\nrun\npush I:0.0\nuntil O:0.5 1 6\nwait 0.5\npush I:0.0\nwait 0.3");
        Assert.Equal(2, Parts<Cajas_Mov_53>(player).Length);
        Assert.NotEqual(rest, Head(player).Position);

        // The head is back at once, but its rest input reads 0 while stopped and comes on again
        // within 0.3 s of the next run.
        player.Play("stop\nexpect I:0.7 0");
        Assert.Empty(Parts<Cajas_Mov_53>(player));
        Assert.Equal(rest, Head(player).Position);
        Assert.All(player.World.Root.Subtree().Where(node => node.Tag is "Activador1" or "Activador2"), marker => Assert.False(marker.Active));
        player.Play("run\nwait 0.3\nexpect I:0.7 1");
    }

    /// <summary>The rest switch was once closed over 0.37 s of the head's way back, so stopping at it left the head short.</summary>
    [Theory]
    [InlineData("I:0.0", "I:0.8")]
    [InlineData("I:0.1", "I:0.9")]
    public void A_program_that_stops_at_the_rest_switch_leaves_the_head_at_rest(string button, string shelf)
    {
        using var player = new Player();
        // The last second lets the head run on if the program did not really stop it at the
        // switch.
        player.Play($"scenario 78\nanswer\nrun\nclick plant-{button}\nuntil {shelf} 1 9\nuntil I:0.7 1 3\nwait 1");
        var head = player.The<brazo_53>().Node.Position;
        Assert.InRange(head.X, -1, 1);
        Assert.InRange(head.Y, -20, -12);
    }
}
