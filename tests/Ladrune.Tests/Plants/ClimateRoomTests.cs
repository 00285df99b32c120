using Ladrune.Plc;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class ClimateRoomTests
{
    static float Word(string tag) => MemoriesManager.Singleton.GetValueMemoriaAnaloga(tag);

    [Fact]
    public void The_greenhouse_loses_before_it_gains_and_never_passes_100()
    {
        using var player = new Player();
        player.Play("""
            scenario 28
            rung -> ONO O:0.0
            rung -> ONO O:0.1
            rung I:0.5 -> ONO O:0.2
            rung -> ONO O:0.3
            load
            run
            wait 10.3
            expect AI:0 11
            expect AI:1 21
            press I:0.5
            """);

        var (hottest, wettest) = (0f, 0f);
        for (var frame = 0; frame < 60 * 60; frame++)
        {
            player.Wait(1.0 / 60);
            (hottest, wettest) = (Math.Max(hottest, Word("AI:0")), Math.Max(wettest, Word("AI:1")));
        }
        Assert.Equal((100f, 100f), (hottest, wettest));
    }
}
