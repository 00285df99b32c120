/*
 * Sends one toy through the shredder of scenario 72 and follows it by its height and by the scrap
 * it leaves. OneToy builds the program and starts it, and the tests then sample or stop the same
 * world. Scrap and Toys search the tree each time they are enumerated, so every check sees the
 * pieces present at that moment.
 */
using Ladrune.Plants.Shredder;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class ShredderTests
{
    /// <summary>One toy in the first second after I:0.0 goes on, the feed belt running, and the cutting force given.</summary>
    static string OneToy(int force, bool sawsOn, bool scrapBelt = true) => $"""
        scenario 72
        rung I:0.0 -> MOV {force} AO:2
        rung I:0.0 -> MOV 40 AO:0
        rung I:0.0 -> MOV 50 AO:1
        rung I:0.0 -> TON T:0 1
        rung I:0.0 /T:0.DN -> ONO O:0.0
        rung I:0.0 -> ONO O:0.1
        {(sawsOn ? "rung I:0.0 -> ONO O:0.2" : "")}
        {(scrapBelt ? "rung I:0.0 -> ONO O:0.3" : "")}
        load
        run
        press I:0.0
        """;

    /// <summary>
    /// At 599 the toy falls through whole, at 600 it is shredded, and at 900 with the saws off it
    /// is held but gives no scrap.
    /// </summary>
    [Theory]
    [InlineData(599, true, false)]
    [InlineData(600, true, true)]
    [InlineData(900, false, false)]
    public void A_toy_is_shredded_only_from_600_with_the_saws_on(int force, bool sawsOn, bool shredded)
    {
        using var player = new Player();
        player.Play(OneToy(force, sawsOn));

        var scrapSeen = false;
        var stepsOnSaws = 0;
        var toyOnScrapBelt = false;
        // The 200 steps of 0.1 s cover 20 s; sampling is needed because scrap and toys may be gone
        // by the end.
        for (var step = 0; step < 20 * 10; step++)
        {
            player.Play("wait 0.1");
            scrapSeen |= Scrap(player).Any();
            if (Toys(player).Any(static toy => toy.Node.WorldPosition.Y is > -60 and < 20))
                stepsOnSaws++;
            toyOnScrapBelt |= Toys(player).Any(static toy => toy.Node.WorldPosition.Y < -100);
        }

        Assert.Equal(shredded, scrapSeen);
        // The scrap belt takes every chip into the bin.
        Assert.Empty(Scrap(player));
        // Without cutting speed the saws have no hold, and the toy drops through; with it, they catch the toy.
        Assert.Equal(force >= Maquina58.Corta, stepsOnSaws >= 5);
        Assert.Equal(force < Maquina58.Corta, toyOnScrapBelt);
    }

    [Fact]
    public void Scrap_and_toys_left_from_a_run_go_when_the_next_run_starts()
    {
        using var player = new Player();
        // With the scrap belt off the chips stay in the plant, which leaves something for the next
        // run to clear.
        player.Play(OneToy(800, sawsOn: true, scrapBelt: false));
        player.Play("wait 15\nstop");
        player.Play("wait 2");
        Assert.NotEmpty(Scrap(player));

        player.Play("run\nwait 0.2");
        Assert.Empty(Scrap(player));
        Assert.Empty(Toys(player));
    }

    static IEnumerable<mov_basura> Scrap(Player player) =>
        player.World.Root.Subtree().SelectMany(static node => node.Behaviours.OfType<mov_basura>());

    static IEnumerable<mov_juguete> Toys(Player player) =>
        player.World.Root.Subtree().SelectMany(static node => node.Behaviours.OfType<mov_juguete>());
}
