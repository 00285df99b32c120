using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class IndustrialLampsTests
{
    [Fact]
    public void WhileTheRedButtonIsHeldNoGreenButtonLightsItsLamp()
    {
        using var player = new Player();
        player.Play("""
            scenario 7
            answer
            run
            press I:0.3
            press I:0.0
            hold O:0.0 0 1
            release I:0.0
            release I:0.3
            push I:0.0
            until O:0.0 1 0.3
            """);
    }
}
