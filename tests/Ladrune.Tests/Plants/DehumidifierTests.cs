using Ladrune.Plants.Dehumidifier;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class DehumidifierTests
{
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
        var machine = player.World.Root.Subtree().Select(node => node.Find<deshumidificador>()).OfType<deshumidificador>().Single();
        foreach (var door in machine.Puertas.Take(shut))
            door.Cierra_Puerta();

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
}
