/*
 * Works the print reader of scenario 41 by clicking its two cards and driving O:0.0, and checks
 * which print it reads and when it locks. B:0 shows the print on the reader: 135 for the wrong
 * card, 472 for the right one and 0 for none. The scripts wait for that value after a click before
 * they go on.
 */
using Ladrune.Plants.SecurityBooth;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class SecurityBoothTests
{
    [Fact]
    public void Clicking_the_card_whose_print_lies_on_the_reader_lifts_it()
    {
        using var player = new Player();
        player.Play("""
            scenario 41
            run
            click print-wrong
            until B:0 135 0.1
            click print-right
            until B:0 472 0.1
            click print-right
            until B:0 0 0.1
            click print-wrong
            until B:0 135 0.1
            """);
        var reader = Behaviours<Huella>(player).Single();
        Assert.Equal((false, true), (reader.personaje1, reader.personaje2));
    }

    [Fact]
    public void After_the_fourth_refusal_the_reader_stays_locked_until_the_next_run()
    {
        using var player = new Player();
        player.Play("scenario 41\nrung I:0.0 -> ONO O:0.0\nload\nrun\nclick print-wrong");
        var reader = Behaviours<Huella>(player).Single();
        for (var refusal = 1; refusal <= 4; refusal++)
        {
            // Checked before each pulse, so three refusals must leave the reader open; waiting for
            // O:0.0 to fall makes the next press a new rise.
            Assert.False(reader.bloqueado);
            player.Play("press I:0.0\nuntil O:0.0 1 0.2\nrelease I:0.0\nuntil O:0.0 0 0.2");
        }
        player.Play("wait 3");
        Assert.True(reader.bloqueado);
        player.Play("stop\nrun\nwait 0.1");
        Assert.False(reader.bloqueado);
    }

    [Fact]
    public void A_print_swapped_in_during_the_guards_scan_is_not_counted_as_a_refusal()
    {
        using var player = new Player();
        // The right print starts the scan and the wrong one replaces it a second later, while
        // O:0.0 is still on; neither the counter nor the lock may react.
        player.Play("""
            scenario 41
            answer
            run
            click print-right
            until B:0 472 0.1
            push I:0.0
            until O:0.0 1 0.2
            wait 1
            click print-wrong
            until B:0 135 0.1
            hold O:0.0 1 1.5
            until O:0.0 0 1
            expect C:0.ACC 0
            """);
        Assert.False(Behaviours<Huella>(player).Single().bloqueado);
    }

    static IEnumerable<T> Behaviours<T>(Player player) =>
        player.World.Root.Subtree().SelectMany(node => node.Behaviours).OfType<T>();
}
