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
        var rack = player.World.Root.Subtree().Select(node => node.Find<Tubos64>()).OfType<Tubos64>().Single();
        Assert.InRange(rack.X + Tubos64.HalfWidth, Tubos64.DoorX - 20, Tubos64.DoorX);

        player.Play("press I:0.4\nuntil I:0.7 1 6\nrelease I:0.4\nrelease I:0.2\npress I:0.3\nwait 6\nexpect I:0.7 0");
        Assert.InRange(rack.X - Tubos64.HalfWidth, Tubos64.DoorX, Tubos64.DoorX + 20);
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
            wait 2
            """);

        // Heat and steam each add 10 a second; the tubes take on the heat at 5 points a second only with both.
        var rack = player.World.Root.Subtree().Select(node => node.Find<Tubos64>()).OfType<Tubos64>().Single();
        player.Play("expect AI:0 19..21\nexpect AI:1 19..21");
        Assert.InRange(rack.calentado_porcentaje, 9, 11);
    }
}
