/*
 * Plays scenario 7's answer with red held, then pushes green again once both are released, which
 * proves that red was what kept the lamp dark.
 */
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class IndustrialLampsTests
{
    [Fact]
    public void While_the_red_button_is_held_no_green_button_lights_its_lamp()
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
