/*
 * Tests the microwave of scenario 33 and the bread oven of scenario 34 on timing, judging and
 * doors. The keyed time reaches B:0 in seconds when heating starts, and B:1 counts the whole
 * seconds heated. Wired heats for as long as I:0.5 is held, so the script sets the length of a
 * bake; Timed latches the heater and lets the two words end it. The microwave starts with its door
 * shut and the bread oven with its door open, which is why the scripts for the two begin
 * differently.
 */
using Ladrune.Plants;
using Ladrune.Plants.BreadOven;
using Ladrune.Plants.Microwave;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

/// <summary>The two keypad ovens, with the keypad unlocked and the heater on input I:0.5.</summary>
public sealed class OvenTests
{
    const string Wired = "rung -> ONO O:0.1\nrung I:0.5 -> ONO O:0.2\nload\nrun";
    /// <summary>
    /// The unlatch rung stands before the latch, so a press of I:0.5 wins even while the words of
    /// the last bake still satisfy GEQ. For the same reason I:0.5 must be released before GEQ can
    /// end the bake.
    /// </summary>
    const string Timed = "rung GEQ(B:1, B:0) -> OUL O:0.2\nrung I:0.5 -> OLT O:0.2\nrung /O:0.2 -> ONO O:0.1\nload\nrun";
    const string NewChicken = "click plant-door\nclick food-chicken\nclick plant-door\nwait 0.7";

    [Fact]
    public void Each_chicken_in_the_microwave_is_judged_on_its_own_heating()
    {
        using var player = new Player();
        player.Play($"scenario 33\n{Wired}\n{NewChicken}\nclick key-1\nclick key-0\nclick key-5");
        var oven = Find<Panel_Microondas>(player);

        // Keys 1, 0, 5 mean 1:05, which is 65 s. The heater runs 0.2 + 40.3 = 40.5 s, counted as
        // 40 whole seconds.
        player.Play("press I:0.5\nwait 0.2\nexpect B:0 65\nwait 40.3\nrelease I:0.5\nwait 0.2\nexpect B:1 40");
        Assert.Equal((Horneado.Bien, "", ""), (oven.Pollo_Resultado, oven.Numero_Minutos, oven.Numero_Segundos));

        // The food is clicked twice, against once in NewChicken, because a chicken is already
        // inside. Were the first 40 s carried over, the next 20 would make 60 and the result
        // Quemado.
        player.Play("click plant-door\nclick food-chicken\nclick food-chicken\nclick plant-door\nwait 0.7\nclick key-2\nclick key-0");
        player.Play("press I:0.5\nwait 20.3\nrelease I:0.5\nwait 0.2\nexpect B:1 20");
        Assert.Equal(Horneado.SinTerminar, oven.Pollo_Resultado);
    }

    [Fact]
    public void Each_bake_of_bread_is_judged_on_its_own_heating()
    {
        using var player = new Player();
        player.Play($"scenario 34\n{Wired}\nclick plant-door\nwait 1.3\nclick key-4\nclick key-5");
        var oven = Find<hornoPan>(player);

        player.Play("press I:0.5\nwait 40\nrelease I:0.5\nwait 0.2\nexpect B:0 45\nexpect B:1 39..40");
        Assert.Equal(Horneado.Bien, oven.Resultado);

        // The door stays shut between the bakes, so the new start alone must clear the count; 40 +
        // 20 s would give Quemado.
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
        // Ten nines are keyed, but B:0 gets 99 × 60 + 59 = 5999. After 1.7 s one whole second has
        // gone from the display.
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

        // No wait follows the stop, so the door has to be shut at once and not swing closed.
        player.Play("stop\nexpect I:0.0 1");
        Assert.True(pane.IsShown);
    }

    /// <summary>
    /// The rows sit on both sides of each limit: 29 and 30, 49 and 50. Keys "2 9" put 29 in B:0,
    /// the heater goes off when B:1 reaches 29, and the food is one second short.
    /// </summary>
    [Theory]
    [InlineData(33, "2 9", nameof(Horneado.SinTerminar))]
    [InlineData(33, "3 0", nameof(Horneado.Bien))]
    [InlineData(33, "4 9", nameof(Horneado.Bien))]
    [InlineData(33, "5 0", nameof(Horneado.Quemado))]
    [InlineData(34, "2 9", nameof(Horneado.SinTerminar))]
    [InlineData(34, "3 0", nameof(Horneado.Bien))]
    [InlineData(34, "4 9", nameof(Horneado.Bien))]
    [InlineData(34, "5 0", nameof(Horneado.Quemado))]
    public void Food_is_done_with_30_to_49_whole_seconds_of_heating_as_the_words_tell(int scenario, string keys, string done)
    {
        using var player = new Player();
        player.Play($"scenario {scenario}\n{Timed}\n{(scenario == 33 ? NewChicken : "click plant-door\nwait 1.3")}");
        foreach (var key in keys.Split(' '))
            player.Play($"click key-{key}");
        // The limit of 51 s leaves room for the longest bake, 50 s.
        player.Play("press I:0.5\nwait 0.2\nrelease I:0.5\nuntil O:0.2 0 51");

        Assert.Equal(Enum.Parse<Horneado>(done), scenario == 33 ? Find<Panel_Microondas>(player).Pollo_Resultado : Find<hornoPan>(player).Resultado);
    }

    // The microwave's door input is on while shut, the bread oven's while open.
    [Theory]
    [InlineData(33, "/I:0.0", 1)]
    [InlineData(34, "I:0.0", 0)]
    public void A_start_with_nothing_keyed_after_a_bake_cut_short_writes_0_to_both_words(int scenario, string open, int shut)
    {
        using var player = new Player();
        // The added rung turns the heater off while the door is open, so the door click below cuts
        // the bake short at 5 of 30 s.
        player.Play($"scenario {scenario}\nrung {open} -> OUL O:0.2\n{Timed}");
        player.Play($"{(scenario == 34 ? "click plant-door\n" : "")}until I:0.0 {shut} 1.5");
        player.Play("click key-3\nclick key-0\npress I:0.5\nwait 5.3\nrelease I:0.5\nclick plant-door\nuntil O:0.2 0 0.2");
        player.Play($"expect B:0 30\nexpect B:1 5\nclick plant-door\nuntil I:0.0 {shut} 1.5");

        // Fresh zeros satisfy GEQ and turn the heater off again. With the old 30 and 5 left in the
        // words, it would heat on.
        player.Play("press I:0.5\nwait 0.1\nrelease I:0.5\nwait 0.2\nexpect B:0 0\nexpect B:1 0\nexpect O:0.2 0");
    }

    [Theory]
    [InlineData(33, 1, Panel_Microondas.Swing)]
    [InlineData(34, 0, hornoPan.Slide)]
    public void The_door_input_tells_the_door_shut_only_once_it_has_closed(int scenario, int shut, float travel)
    {
        using var player = new Player();
        player.Play($"scenario {scenario}\nrun\nwait 0.5");
        if (scenario == 34)
            player.Play($"click plant-door\nwait {travel + 0.2}");
        player.Play($"expect I:0.0 {shut}\nclick plant-door\nuntil I:0.0 {1 - shut} 0.1\nwait 1.5\nclick plant-door");

        // The input must still tell open 0.1 s before the travel time is up and tell shut no later
        // than 0.1 s after it.
        player.Play($"hold I:0.0 {1 - shut} {travel - 0.1}\nuntil I:0.0 {shut} 0.2");
    }

    static T Find<T>(Player player) where T : Behaviour =>
        player.The<T>();
}
