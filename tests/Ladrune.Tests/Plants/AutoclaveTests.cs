/*
 * Plays short ladder programs against scenario 39 and checks the rack, the door and the chamber's
 * readings. The first three tests wire inputs straight to outputs, so that a press works the
 * machine directly; there O:0.2 opens the door while it is on, and the door comes down once it is
 * off. The last test runs a whole cycle in version 1 and compares the displays.
 */
using Ladrune.Plants;
using Ladrune.Plants.Autoclave;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class AutoclaveTests
{
    [Fact]
    public void The_shut_door_stops_the_rack_both_ways()
    {
        using var player = new Player();
        player.Play("""
            scenario 39
            rung I:0.2 -> ONO O:0.0
            rung I:0.3 -> ONO O:0.1
            rung I:0.4 -> ONO O:0.2
            load
            run
            press I:0.2
            wait 6
            """);
        var rack = player.The<Tubos64>();
        // The leading edge, the centre plus HalfWidth, must have come within 20 of the door
        // without passing it.
        Assert.InRange(rack.X + Tubos64.HalfWidth, Tubos64.DoorX - 20, Tubos64.DoorX);

        // The door stays open until I:0.7 sees the rack inside and is let go before the belt
        // reverses. The rack then meets it from the other side, so the edge to check is X minus
        // HalfWidth.
        player.Play("press I:0.4\nuntil I:0.7 1 6\nrelease I:0.4\nrelease I:0.2\npress I:0.3\nwait 6\nexpect I:0.7 0");
        Assert.InRange(rack.X - Tubos64.HalfWidth, Tubos64.DoorX, Tubos64.DoorX + 20);
    }

    /// <summary>
    /// The door once moved in no time, so that waiting for its sensor never mattered, and the loading sensor let go of
    /// the rack as soon as the belt moved, while the rack was still under it.
    /// </summary>
    [Fact]
    public void The_door_slides_over_its_travel_and_the_loading_sensor_sees_the_rack_while_it_is_under_it()
    {
        using var player = new Player();
        player.Play("""
            scenario 39
            rung I:0.2 -> ONO O:0.0
            rung I:0.4 -> ONO O:0.2
            load
            run
            expect I:0.8 1
            press I:0.4
            hold I:0.6 0 1.3
            until I:0.6 1 0.4
            press I:0.2
            hold I:0.8 1 0.1
            until I:0.8 0 0.2
            until I:0.7 1 9
            release I:0.4
            until I:0.6 0 0.1
            """);
        var machine = player.The<Maquina_64>();
        // I:0.6 drops as soon as the door leaves its open end, so most of the travel is still
        // ahead; puerta_cerrada comes only after it.
        Assert.InRange(machine.puerta, 0.8f, 1);
        player.Play("wait 1.5");
        Assert.True(machine.puerta_cerrada);
    }

    [Fact]
    public void Only_the_running_chamber_with_its_door_shut_heats_the_rack()
    {
        using var player = new Player();
        player.Play("""
            scenario 39
            rung I:0.2 -> ONO O:0.0
            rung I:0.4 -> ONO O:0.2
            rung I:0.5 -> ONO O:0.3
            rung I:0.5 -> ONO O:0.4
            rung I:0.5 -> ONO O:0.5
            load
            run
            press I:0.4
            press I:0.2
            until I:0.7 1 9
            press I:0.5
            wait 3
            expect AI:0 0
            release I:0.4
            wait 3.5
            """);

        // The door takes 1.5 s to come down. Then heat and steam each add 10 a second; the tubes take on the heat at 5
        // points a second only with both.
        var rack = player.The<Tubos64>();
        // Of the last 3.5 s the door takes 1.5, which leaves 2 s of heating: 2 × 10 = 20 on both
        // inputs and 2 × 5 = 10 for the tubes.
        player.Play("expect AI:0 19..21\nexpect AI:1 19..21");
        Assert.InRange(rack.calentado_porcentaje, 9, 11);
    }

    [Fact]
    public void The_stepped_autoclave_displays_show_its_words_until_the_tubes_are_out()
    {
        using var player = new Player();
        player.Play("""
            scenario 39
            version 1
            rung I:0.0 -> ONO O:0.0
            rung I:0.2 -> ONO O:0.1
            rung I:0.1 /I:0.2 /B:0.1 -> ONO O:0.2
            rung LES(AI:0, 135) O:0.2 -> ONO O:0.3
            rung LES(AI:1, 205) O:0.2 -> ONO O:0.4
            rung GEQ(AI:1, 205) -> OLT B:0.1
            load
            run
            click plant-I:0.0
            until I:0.0 0 2.3
            click plant-I:0.2
            click plant-I:0.0
            until I:0.0 0 3.3
            click plant-I:0.2
            until O:0.2 1 2.6
            until O:0.2 0 26
            """);
        // Both heating rungs need O:0.2, which the latch B:0.1 drops once AI:1 reaches 205. The
        // temperature must therefore have got to 135 before that, or it would have stopped short.
        Assert.Equal(["135.00 °C", "205.00 kPa"], Displays());

        player.Play("click plant-I:0.2\nuntil AI:0 0 0.5\nexpect AI:1 0");
        Assert.Equal(["0.00 °C", "0.00 kPa"], Displays());

        string[] Displays() => [.. player.ShownTexts().Where(shown => shown.Owner is Readout).Select(shown => shown.Text)];
    }
}
