using Ladrune.Plants.ScreenPrinter;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class ScreenPrinterTests
{
    // I:0.0 asks for a shirt, I:0.1 keeps the carousel turning, I:0.2 holds every head down, I:0.3 unloads.
    const string Program = """
        scenario 88
        rung I:0.0 -> ONO O:0.0
        rung I:0.1 -> ONO O:0.1
        rung I:0.2 -> ONO O:0.2
        rung I:0.2 -> ONO O:0.3
        rung I:0.2 -> ONO O:0.4
        rung I:0.2 -> ONO O:0.5
        rung I:0.2 -> ONO O:0.6
        rung I:0.2 -> ONO O:0.7
        rung I:0.3 -> ONO O:0.9
        load
        """;

    static Camiseta_17[] Shirts(Player player) =>
        [.. player.All<Camiseta_17>().Distinct()];

    [Fact]
    public void The_carousel_at_home_is_seen_by_the_first_scan_of_every_run()
    {
        using var player = new Player();

        // The latch would catch a single scan that missed the home switch.
        player.Play("scenario 88\nrung /I:0.10 -> OLT B:0.0\nrung I:0.1 -> ONO O:0.1\nload\nrun\nwait 0.5\nexpect B:0.0 0");

        // Turned away and stopped there, it is put back home, and the next run sees that at once too.
        player.Play("press I:0.1\nuntil I:0.10 0 2\nstop\nrelease I:0.1\nrun\nwait 0.5\nexpect I:0.10 1\nexpect B:0.0 0");
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 6)]
    public void A_shirt_going_round_is_printed_only_by_heads_that_are_down(bool headsDown, int stage)
    {
        using var player = new Player();
        player.Play(Program + "\nrun\npush I:0.0\nwait 0.3" + (headsDown ? "\npress I:0.2\nwait 0.5" : "") + "\npress I:0.1\nwait 13");

        var shirt = Assert.Single(Shirts(player));
        Assert.Equal(stage, shirt.Etapa);
        Assert.False(shirt.ya_coloco);
    }

    [Fact]
    public void Requests_away_from_home_load_one_shirt_there_and_a_stop_clears_the_shirts_but_not_a_request()
    {
        using var player = new Player();
        player.Play(Program + "\nrun\npress I:0.1\nuntil I:0.10 0 2\npush I:0.0\nwait 0.3\npush I:0.0\nwait 0.3");
        Assert.Empty(Shirts(player));

        player.Play("until I:0.10 1 13\nwait 0.2");
        var first = Assert.Single(Shirts(player));

        // Asked for away from home again, and stopped before it gets there.
        // The stop puts the carousel home, so the request is served by the first frame after it.
        player.Play("until I:0.10 0 2\npush I:0.0\nwait 0.3\nstop\nwait 0.1");
        Assert.NotSame(first, Assert.Single(Shirts(player)));
    }

    [Fact]
    public void With_the_unload_held_every_new_shirt_is_laid_on_a_table_at_once_and_only_once()
    {
        using var player = new Player();
        player.Play(Program + "\nrun\npress I:0.3\npush I:0.0\nwait 0.2");

        var shirt = Assert.Single(Shirts(player));
        Assert.True(shirt.ya_coloco);
        var (table, laid) = (shirt.Node.Parent, shirt.Node.Position);
        player.Play("press I:0.1\nwait 3");
        Assert.Same(table, shirt.Node.Parent);
        Assert.Equal(laid, shirt.Node.Position);
    }

    [Fact]
    public void Shirts_laid_on_the_same_table_each_show()
    {
        using var player = new Player();
        player.Play(Program + "\nrun\npress I:0.3");
        for (var i = 0; i < 6; i++)
            player.Play("press I:0.0\nwait 0.2\nrelease I:0.0\nwait 0.2");

        // Six shirts on three tables: some share one, and none may lie exactly on another.
        var laid = Shirts(player).Select(shirt => (shirt.Node.Parent, shirt.Node.Position)).ToArray();
        Assert.Equal(6, laid.Length);
        Assert.Equal(laid.Length, laid.Distinct().Count());
    }
}
