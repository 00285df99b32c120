/*
 * Runs the meat cutter with several ladder programs and checks when the strip grows, when a cut
 * makes a piece and whether pieces are wrapped. Machine gives the strip, whose Cortes counts the
 * cuts and whose horizontal scale is its length. Pieces collects the carne behaviours in the scene
 * at that moment, so a test that needs all of them over time has to poll.
 */
using Ladrune.Plants.MeatCutter;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class MeatCutterTests
{
    [Fact]
    public void The_answer_cuts_pieces_of_one_length_and_wraps_each_before_the_bin()
    {
        using var player = new Player();
        player.Play("scenario 82\nanswer\nrun\npush I:0.0");
        var machine = Machine(player);
        var lengths = new Dictionary<carne, float>();

        // Polls every 0.1 s for 32 s, because a piece can leave the scene before the end.
        for (var step = 0; step < 32 * 10; step++)
        {
            player.Play("wait 0.1");
            foreach (var piece in Pieces(player))
            {
                // The dictionary keeps the last length seen of each piece even after it has gone,
                // so its count can be compared with Cortes.
                lengths[piece] = piece.Node.Scale.X;
                // Pieces travel towards smaller X, so one at or beyond -230 has passed the packer
                // and must be wrapped.
                Assert.True(piece.Envuelta || piece.Node.WorldPosition.X > -230, "A piece passed the packer unwrapped.");
            }
        }

        Assert.InRange(machine.Cortes, 4, 6);
        Assert.Equal(machine.Cortes, lengths.Count);
        Assert.InRange(lengths.Values.Max() - lengths.Values.Min(), 0, 0.02f);
    }

    [Fact]
    public void With_the_answer_but_the_cutter_never_driven_no_strip_is_cut()
    {
        using var player = new Player();
        // B:0.1 times the cut and stops the extruder as usual, but no rung drives O:0.1. The 12 s
        // after the strip reaches I:0.4 leave room for many of its 1 s cutting times.
        player.Play("""
            scenario 82
            rung (I:0.0 | B:0.0) /I:0.1 -> ONO B:0.0
            rung B:0.0 -> MOV 40 AO:0
            rung B:0.0 (I:0.4 | B:0.1) /T:0.DN -> ONO B:0.1
            rung B:0.1 -> TON T:0 1
            rung B:0.0 /B:0.1 -> ONO O:0.0
            rung B:0.0 I:0.5 -> TON T:1 2
            rung B:0.0 I:0.5 /T:1.DN -> ONO O:0.3
            rung B:0.0 (/I:0.5 | T:1.DN) -> ONO O:0.2
            load
            run
            push I:0.0
            until I:0.4 1 14
            wait 12
            """);

        Assert.Equal(0, Machine(player).Cortes);
        Assert.Empty(Pieces(player));
    }

    /// <summary>A blade that comes down before the strip has reached it cuts only if it is still down when the strip arrives.</summary>
    [Theory]
    [InlineData("I:0.0 -> ONO O:0.1", 1)]
    [InlineData("I:0.0 /T:0.DN -> ONO O:0.1", 0)]
    public void A_cut_before_the_strip_arrives_counts_only_while_the_blade_is_down(string cutter, int pieces)
    {
        // T:0 is done after 1 s, while the strip is still on its way, so the second program has
        // raised the blade by the time the strip arrives.
        using var player = new Player();
        player.Play($"""
            scenario 82
            rung I:0.0 -> ONO O:0.0
            rung I:0.0 -> TON T:0 1
            rung {cutter}
            load
            run
            press I:0.0
            wait 10
            """);

        // Shows that the strip did arrive, so a count of 0 is not just a run that ended too early.
        Assert.True(Machine(player).llego_posicion);
        Assert.Equal(pieces, Machine(player).Cortes);
    }

    /// <summary>
    /// With the belt switched on but its speed never written, the first piece stays where it was cut: the length
    /// sensor keeps seeing it, the strip cannot grow into it, and the blade that keeps coming down makes no more.
    /// </summary>
    [Fact]
    public void A_standing_belt_keeps_its_one_piece_under_the_length_sensor()
    {
        using var player = new Player();
        // I:0.4 starts the blade and O:0.1 keeps it down until T:0 is done after 1 s. As I:0.4
        // stays on, the blade comes down again and again during the 40 s.
        player.Play("""
            scenario 82
            rung (I:0.0 | B:0.0) /I:0.1 -> ONO B:0.0
            rung (I:0.4 | O:0.1) /T:0.DN -> ONO O:0.1
            rung O:0.1 -> TON T:0 1
            rung B:0.0 /O:0.1 -> ONO O:0.0
            rung B:0.0 -> ONO O:0.2
            load
            run
            push I:0.0
            until O:0.1 1 30
            hold I:0.4 1 40
            """);

        var piece = Assert.Single(Pieces(player)).Node;
        Assert.Equal(1, Machine(player).Cortes);
        Assert.InRange(piece.WorldPosition.Y, -42, -36);
        Assert.InRange(piece.WorldPosition.X, 100, 140);
    }

    [Fact]
    public void The_strip_grows_only_while_the_extruder_runs()
    {
        using var player = new Player();
        player.Play("scenario 82\nrung I:0.0 -> ONO O:0.0\nload\nrun");
        var strip = Machine(player).Node;
        var start = strip.Scale.X;

        player.Play("wait 2\npress I:0.0\nwait 2\nrelease I:0.0\nwait 2");

        // Growth is about 0.2 for each second the extruder is on. Only the middle 2 s count;
        // growth in the idle waits too would exceed the range.
        Assert.InRange(strip.Scale.X - start, 0.37f, 0.43f);
        Assert.Equal(1, strip.Scale.Y);
    }

    static tira_carne Machine(Player player) =>
        player.World.Root.Subtree().OfType<MeatCutterScene>().Single().Machine;

    static List<carne> Pieces(Player player) =>
        [.. player.World.Root.Subtree().SelectMany(static node => node.Behaviours.OfType<carne>())];
}
