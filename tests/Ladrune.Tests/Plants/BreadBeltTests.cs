using Ladrune.Plants;
using Ladrune.Plants.BreadBelt;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class BreadBeltTests
{
    /// <summary>I:0.3 to I:0.6 work the drive's three commands and the machine's tool by hand.</summary>
    const string ByHand = """
        rung I:0.3 -> ONO O:0.2
        rung I:0.4 -> ONO O:0.3
        rung I:0.6 -> ONO O:0.4
        rung I:0.7 -> ONO O:0.1
        rung /T:0.DN -> TON T:0 2
        rung T:0.DN -> ONO O:0.0
        load
        run
        """;

    [Theory]
    [InlineData(24)]
    [InlineData(105)]
    public void The_drive_steps_three_times_a_second_between_0_and_60_and_the_brake_wins(int scenario)
    {
        using var player = new Player();
        var machine = Open(player, scenario);
        Assert.Equal(0, machine.velocidad);

        player.Play("press I:0.3\nwait 2");
        Assert.InRange(machine.velocidad, 5, 6);
        player.Play("wait 20");
        Assert.Equal(CrearObjeto.Fastest, machine.velocidad);
        player.Play("expect AO:0 60\nrelease I:0.3\npress I:0.4\nwait 1.05\nexpect AO:0 57");

        // The brake holds the belt at 0 whatever else is on.
        player.Play("press I:0.3\npress I:0.6\nwait 0.2\nhold AO:0 0 1\nrelease I:0.6\nrelease I:0.3\nwait 30\nexpect AO:0 0");

        // A stop keeps the speed; the next run starts from 0.
        player.Play("release I:0.4\npress I:0.3\nwait 3.4\nstop\nwait 1");
        Assert.Equal(10, machine.velocidad);
        player.Play("expect AO:0 10\nrun");
        Assert.Equal(0, machine.velocidad);
    }

    [Theory]
    [InlineData(24)]
    [InlineData(105)]
    public void A_fresh_line_stands_at_50_until_the_first_run_starts_it_at_0(int scenario)
    {
        using var player = new Player();
        player.Play($"scenario {scenario}\nwait 0.2\nexpect AO:0 50\nsee \"50\"\nrun\nexpect AO:0 0");
    }

    /// <summary>A piece that reaches the machine while its tool is off is thrown out, unreported and unchanged.</summary>
    [Theory]
    [InlineData(24, false)]
    [InlineData(24, true)]
    [InlineData(105, false)]
    [InlineData(105, true)]
    public void Only_the_working_tool_reports_a_piece_and_makes_its_product(int scenario, bool working)
    {
        using var player = new Player();
        Open(player, scenario);
        var spawners = player.World.Root.Subtree().OfType<SpeedBeltScene>().Single().Children.OfType<Spawner>().ToList();
        player.Play(working ? "press I:0.7\npress I:0.3" : "press I:0.3");

        player.Play(working ? "until I:0.5 1 20\nuntil I:0.5 0 1\nuntil I:0.5 1 3" : "hold I:0.5 0 24");
        var (pieces, products) = (spawners[1], spawners[0]);
        Assert.Equal(working, products.Pieces.Count > 0);
        Assert.InRange(pieces.Pieces.Count, 1, 8);

        player.Play("stop");
        Assert.Empty(pieces.Pieces);
        Assert.Empty(products.Pieces);
    }

    /// <summary>
    /// A line stopped while the machine reports a piece, and started again while that piece is still in its mouth,
    /// reports it once: no second pulse, no second product, and the input falls after its 0.7 s.
    /// </summary>
    [Theory]
    [InlineData(24)]
    [InlineData(105)]
    public void A_quick_restart_does_not_report_the_piece_again(int scenario)
    {
        using var player = new Player();
        Open(player, scenario);
        var products = player.World.Root.Subtree().OfType<SpeedBeltScene>().Single().Children.OfType<Spawner>().First();

        player.Play("press I:0.3\npress I:0.7\nuntil I:0.5 1 30\nrelease I:0.7\nrelease I:0.3\npress I:0.6");
        player.Play("until I:0.5 0 1\nwait 0.1\npress I:0.7\nhold I:0.5 0 2");
        Assert.Single(products.Pieces);
    }

    static CrearObjeto Open(Player player, int scenario)
    {
        player.Play($"scenario {scenario}\n{ByHand}");
        return player.World.Root.Subtree().OfType<SpeedBeltScene>().Single().Find<CrearObjeto>()!;
    }
}
