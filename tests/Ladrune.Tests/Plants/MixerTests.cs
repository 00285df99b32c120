using Ladrune.Plants.ChocolateMixer;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class MixerTests
{
    [Fact]
    public void A_tank_stops_at_empty_and_an_empty_tank_adds_nothing_to_the_mix()
    {
        using var player = new Player();
        player.Play("""
            scenario 45
            rung I:0.2 -> ONO O:0.0
            rung I:0.3 -> ONO O:0.1
            load
            run
            press I:0.3
            wait 4
            release I:0.3
            wait 0.5
            """);
        var mixer = player.The<mezcladora>();

        // Milk alone lowers only its own tank, and leaves the colour of the mix as it was.
        player.Play("expect AI:0 100\nexpect AI:1 79.5..80.5");
        Assert.Equal(mezcladora.colorInicial, mixer.Mezcla_Color);
        Assert.InRange(mixer.mezcla, 0.098, 0.102);

        player.Play("""
            press I:0.2
            until AI:0 0 20.5
            wait 5
            """);
        Assert.Equal(0, mixer.progreso_chocolate);
        Assert.Equal(mezcladora.colorFinal, mixer.Mezcla_Color);
        Assert.False(mixer.Vierte_chocolate);
        Assert.InRange(mixer.mezcla, 0.595, 0.605);

        // A stop fills both tanks and empties the mixer.
        player.Play("stop\nexpect AI:0 100\nexpect AI:1 100");
        Assert.Equal(0, mixer.mezcla);
    }
}
