using Ladrune.Plants;
using Ladrune.Plants.BreadOven;
using Ladrune.Plants.Microwave;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

/// <summary>The two keypad ovens, with the keypad unlocked and the heater on input I:0.5.</summary>
public sealed class OvenTests
{
    const string Wired = "rung -> ONO O:0.1\nrung I:0.5 -> ONO O:0.2\nload\nrun";
    const string NewChicken = "click plant-door\nclick food-chicken\nclick plant-door";

    [Fact]
    public void Each_chicken_in_the_microwave_is_judged_on_its_own_heating()
    {
        using var player = new Player();
        player.Play($"scenario 33\n{Wired}\n{NewChicken}\nclick key-1\nclick key-0\nclick key-5");
        var oven = Find<Panel_Microondas>(player);

        player.Play("press I:0.5\nwait 0.2\nexpect B:0 65\nwait 40.3\nrelease I:0.5\nwait 0.2\nexpect B:1 40");
        Assert.Equal((Horneado.Bien, "", ""), (oven.Pollo_Resultado, oven.Numero_Minutos, oven.Numero_Segundos));

        player.Play("click plant-door\nclick food-chicken\nclick food-chicken\nclick plant-door\nclick key-2\nclick key-0");
        player.Play("press I:0.5\nwait 20.3\nrelease I:0.5\nwait 0.2\nexpect B:1 20");
        Assert.Equal(Horneado.SinTerminar, oven.Pollo_Resultado);
    }

    [Fact]
    public void Each_bake_of_bread_is_judged_on_its_own_heating()
    {
        using var player = new Player();
        player.Play($"scenario 34\n{Wired}\nclick plant-door\nclick key-4\nclick key-5");
        var oven = Find<hornoPan>(player);

        player.Play("press I:0.5\nwait 40\nrelease I:0.5\nwait 0.2\nexpect B:0 45\nexpect B:1 39..40");
        Assert.Equal(Horneado.Bien, oven.Resultado);

        player.Play("click key-2\nclick key-0\npress I:0.5\nwait 20.3\nrelease I:0.5\nwait 0.2\nexpect B:1 20");
        Assert.Equal(Horneado.SinTerminar, oven.Resultado);
    }

    [Fact]
    public void The_keypad_holds_no_more_than_99_minutes_59()
    {
        using var player = new Player();
        player.Play($"scenario 33\n{Wired}");
        for (var digit = 0; digit < 10; digit++)
            player.Play("click key-9");
        player.Play("press I:0.5\nwait 0.2\nexpect B:0 5999\nwait 1.5");

        Assert.Equal("99:58", Find<Panel_Microondas>(player).Pantalla);
    }

    [Fact]
    public void A_stop_shuts_the_microwave_door_with_its_pane()
    {
        using var player = new Player();
        player.Play($"scenario 33\n{Wired}\nclick plant-door\nexpect I:0.0 0");
        // The pane is the only drawn part that hangs on another: the door.
        var pane = player.World.Root.Subtree().OfType<Part>().Single(part => part.Parent is Part);
        Assert.False(pane.IsShown);

        player.Play("stop\nexpect I:0.0 1");
        Assert.True(pane.IsShown);
    }

    static T Find<T>(Player player) where T : Behaviour =>
        player.World.Root.Subtree().Select(node => node.Find<T>()).OfType<T>().Single();
}
