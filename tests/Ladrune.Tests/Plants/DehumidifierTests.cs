/*
 * Checks how the damp at AI:0 answers to the dryers, the doors and its own steady rise. Both tests
 * load a program, shut doors directly on the machine object and only then run, so the beats are
 * counted with the doors already set.
 */
using Ladrune.Plants.Dehumidifier;
using Ladrune.Plc;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class DehumidifierTests
{
    /// <summary>
    /// With three doors shut each beat adds 0.5 and takes 2, so twenty beats bring 80 to 50; with
    /// two shut only the rise counts, and 80 climbs to about 90. The ranges leave room for a last
    /// beat that falls after 19.9 s.
    /// </summary>
    [Theory]
    [InlineData(3, "48..52")]
    [InlineData(2, "89..91")]
    public void Two_dryers_take_the_damp_from_80_to_50_in_20_seconds_but_only_in_a_shut_room(int shut, string after)
    {
        using var player = new Player();
        player.Play("""
            scenario 29
            rung -> ONO O:0.0
            rung -> ONO O:0.1
            rung -> ONO O:0.3
            load
            """);
        var machine = player.The<deshumidificador>();
        foreach (var door in machine.Puertas.Take(shut))
            door.Cierra_Puerta();

        // The stop puts the damp back to 80, but the doors keep their state into the second run.
        player.Play($"""
            run
            expect AI:0 80
            wait 19.9
            expect AI:0 {after}
            stop
            expect AI:0 80
            run
            expect I:0.0 1
            expect I:0.1 {(shut > 1 ? 1 : 0)}
            expect I:0.2 {(shut > 2 ? 1 : 0)}
            """);
    }

    [Fact]
    public void The_damp_steps_once_a_second_by_its_net_change_and_the_display_keeps_the_half()
    {
        using var player = new Player();
        player.Play("""
            scenario 29
            rung -> ONO O:0.0
            rung -> ONO O:0.1
            rung -> ONO O:0.2
            rung I:0.5 -> ONO O:0.3
            load
            """);
        var machine = player.The<deshumidificador>();
        foreach (var door in machine.Puertas)
            door.Cierra_Puerta();
        // The press falls between the first beat, which with O:0.3 off only rises to 80.5, and the
        // second.
        player.Play("""
            run
            wait 1.4
            press I:0.5
            """);

        // The rise and three dryers act on the same beat, counted from Run: 0.5 up and 3 down, at once.
        var seen = new List<float> { MemoriesManager.Singleton.GetValueMemoriaAnaloga("AI:0") };
        // These 4 s run from 1.4 to 5.4 s and so take in beats two to five.
        for (var frame = 0; frame < 60 * 4; frame++)
        {
            player.Wait(1.0 / 60);
            if (MemoriesManager.Singleton.GetValueMemoriaAnaloga("AI:0") is var now && now != seen[^1])
                seen.Add(now);
            Assert.Equal(machine.Humidity, float.Parse(machine.humedad_Texto, System.Globalization.CultureInfo.InvariantCulture));
        }
        Assert.Equal([80.5f, 78f, 75.5f, 73f, 70.5f], seen);
    }
}
