/*
 * Drives the scenario 61 press and reads its pressure, plate height and scrap state from the PLC
 * words and from prensa82. Two tests run the answer ladder; the other two use ByHand, where I:0.0
 * drives the plate down and I:0.1 drives it up. Together they follow a cycle from the descent
 * through the build-up of pressure to the bale, and then what a stop or a new run resets.
 */
using Ladrune.Plants;
using Ladrune.Plants.HydraulicPress;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class HydraulicPressTests
{
    const string ByHand = """
        scenario 61
        rung I:0.0 -> ONO O:0.0
        rung I:0.1 -> ONO O:0.1
        load
        run
        """;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_scrap_is_crushed_only_while_the_plate_is_driven_down(bool pressed)
    {
        using var player = new Player();
        // Without the push this leaves a blank script line, and the same 9 s pass with the plate
        // at rest.
        player.Play($"scenario 61\nanswer\nrun\n{(pressed ? "push I:0.0" : "")}\nwait 9");
        var press = Press(player);

        Assert.Equal(!pressed, press.chatarra);
        Assert.Equal(pressed, press.paca);
        // The last argument is a tolerance, so crushed scrap may end up to 0.1 away from 0.
        Assert.Equal(pressed ? 0 : 1, press.escala, 0.1);
        player.Play(pressed ? "expect AI:0 4000..4100" : "expect AI:0 0\nexpect I:0.2 1");
    }

    [Fact]
    public void The_crushed_scrap_is_left_on_the_bed_as_a_bale_until_the_stop()
    {
        using var player = new Player();
        player.Play("scenario 61\nanswer\nrun\npush I:0.0\nuntil I:0.2 0 0.5\nuntil O:0.1 1 12\nuntil I:0.2 1 4\nwait 1");
        var press = Press(player);
        Assert.True(press.paca);

        player.Play("stop\nwait 0.2");
        Assert.False(press.paca);
        Assert.True(press.chatarra);
    }

    [Fact]
    public void Against_the_bed_the_pressure_rises_while_down_is_held_stays_when_it_goes_off_and_falls_as_the_plate_rises()
    {
        using var player = new Player();
        player.Play(ByHand + "\npress I:0.0\nuntil I:0.2 0 0.3\nwait 2");
        var press = Press(player);

        // Let go on its way down, the plate stops where it is and needs a new edge to go on.
        player.Play("release I:0.0\nwait 0.5");
        var stopped = press.Altura;
        player.Play("wait 1");
        Assert.Equal(stopped, press.Altura);
        // The plate starts at 200 and has been driven for a little over 2 s, so a stop near 80
        // means about 60 units a second.
        Assert.InRange(stopped, 75, 85);

        player.Play("press I:0.0\nwait 5\nexpect AI:0 3000..4500");
        player.Play("wait 70\nexpect AI:0 50100\nrelease I:0.0\nwait 1\nexpect AI:0 50100");
        player.Play("press I:0.1\nwait 0.1\nexpect AI:0 0\nuntil I:0.2 1 4");
    }

    [Fact]
    public void In_the_expanded_view_a_stop_leaves_the_pressure_and_the_plate()
    {
        using var player = new Player();
        player.Play(ByHand + "\npress I:0.0\nwait 6\nrelease I:0.0\nwait 0.3");
        var press = Press(player);
        var (pressure, height) = (press.presion, press.Altura);

        DesactivarLineas.Instance.Expandir();
        player.Play("stop\nwait 0.5");
        DesactivarLineas.Instance.Minimizar();
        Assert.Equal((pressure, height), (press.presion, press.Altura));
        // Without this, the equality above would also hold for a press that had built no pressure
        // at all.
        Assert.True(pressure > 0);

        player.Play("run");
        // The stop kept the state, so it is the new run that must bring the pressure to 0 and the
        // plate back up to 200.
        Assert.Equal((0f, 200f), (press.presion, press.Altura));
        Assert.True(press.chatarra);
    }

    static prensa82 Press(Player player) =>
        player.World.Root.Subtree().OfType<HydraulicPressScene>().Single().Find<prensa82>()!;
}
