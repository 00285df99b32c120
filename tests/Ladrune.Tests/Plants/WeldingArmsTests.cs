/*
 * Plays scenario 87 to check the welding arms' home and work switches, the speed at which arm 1
 * swings and the captions that press the cell's buttons. The first two tests load small ladder
 * programs of their own, while the caption test works the cell by clicks alone.
 */
using Ladrune.Plants.WeldingArms;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class WeldingArmsTests
{
    [Fact]
    public void The_arms_read_on_at_their_home_switches_from_the_first_scan()
    {
        using var player = new Player();
        // The three contacts stand in series, so B:0.0 latches only if the program itself has read
        // all three switches on in one scan.
        player.Play("scenario 87\nrung I:0.8 I:0.10 I:0.12 -> OLT B:0.0\nload\nrun\nexpect I:0.8 1\nexpect I:0.10 1\nexpect I:0.12 1\nexpect B:0.0 1");
        player.Play("wait 1\nexpect I:0.9 0\nexpect I:0.11 0\nexpect I:0.13 0\nexpect I:0.14 0");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void Arm_1_turns_its_speed_word_in_degrees_a_second_until_its_work_switch(int speed)
    {
        using var player = new Player();
        player.Play($"scenario 87\nrung -> MOV {speed} AO:1\nrung I:0.0 -> ONO O:0.2\nload\nrun\nwait 0.2");
        var arm = player.World.Root.Subtree().SelectMany(node => node.Behaviours).OfType<Brazo_54>().Single(arm => arm.Brazo.Mueve == 2);
        var swing = WeldingArmsScene.Brazos[0];

        player.Play("press I:0.0\nwait 1");
        // At 30° a second the arm goes from 40° to 10° in the first second; at speed 0 it stays at
        // 40°.
        Assert.Equal(swing.Inicio - speed * 1, arm.Angulo, 1.0);
        if (speed == 0)
        {
            player.Play("wait 3\nexpect I:0.8 1\nexpect I:0.9 0");
            Assert.Equal(swing.Inicio, arm.Angulo);
            return;
        }

        // From 40° to -12° at 30° a second: the work switch comes on after 1.73 s, and there the arm stays.
        player.Play("expect I:0.8 0\nhold I:0.9 0 0.6\nuntil I:0.9 1 0.3\nwait 1");
        Assert.InRange(arm.Angulo, swing.Trabajo - 1, swing.Trabajo);
        // The way home is the same 52°, so 1.9 s is enough for it too.
        player.Play("release I:0.0\nuntil I:0.8 1 1.9");
    }

    /// <summary>The words beside the cell's buttons press them as well: once all three have welded, the body leaves.</summary>
    [Theory]
    [InlineData("English", "Weld left", "Weld centre", "Weld right")]
    [InlineData("Spanish", "Soldar izquierda", "Soldar centro", "Soldar derecha")]
    public void The_cell_buttons_are_pressed_by_their_captions(string language, string left, string centre, string right)
    {
        using var player = new Player();
        player.Play($"scenario 87\nversion 1\nlanguage {language}\nclick \"{left}\"\nclick \"{centre}\"\nwait 1");
        var cell = player.World.Root.Subtree().SelectMany(node => node.Behaviours).OfType<Auto_Avance>().Single();
        Assert.Equal((false, false, false), cell.Listos);
        player.Play("wait 4");
        // The left and centre buttons give true, false, true, so the tuple does not follow the
        // order of the captions.
        Assert.Equal((true, false, true), cell.Listos);
        player.Play($"click \"{right}\"\nwait 5");
        Assert.Equal((false, false, false), cell.Listos);
    }
}
