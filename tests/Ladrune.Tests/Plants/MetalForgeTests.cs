/*
 * Tests the forge of scenario 37, whose arm, press and gripper follow outputs O:0.1, O:0.2 and
 * O:0.3. Scripts played on a Player press inputs and wait for sensors within time limits; the
 * helpers at the end then pick nodes out of the world for what the inputs do not tell, such as the
 * blank's scale or the wrist's angle. ByHand gives each actuator its own button, while the forging
 * test plays the scenario's answer. Each Play carries on from the state that the one before it
 * left, so the order of the calls matters.
 */
using Ladrune.Plants.MetalForge;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Plants;

public sealed class MetalForgeTests
{
    /// <summary>
    /// I:0.0, I:0.1 and I:0.6 work the arm, press and gripper by hand, and I:0.7 turns on two
    /// outputs that must move nothing. A raw string ends without a line break, so a test that
    /// appends commands has to begin them with one.
    /// </summary>
    const string ByHand = """
        scenario 37
        rung I:0.0 -> ONO O:0.1
        rung I:0.1 -> ONO O:0.2
        rung I:0.6 -> ONO O:0.3
        rung I:0.7 -> ONO O:0.0
        rung I:0.7 -> ONO O:0.4
        load
        run
        """;

    /// <summary>
    /// In the first row I:0.2 is on at rest and I:0.3 off. Pressing I:0.0 must clear I:0.2 within
    /// 0.3 s and set I:0.3 within 3 s, and the release must do the reverse in the same times.
    /// </summary>
    [Theory]
    [InlineData("I:0.0", "I:0.3", "I:0.2", 3)]
    [InlineData("I:0.1", "I:0.5", "I:0.4", 1.2)]
    public void Each_output_drives_its_actuator_to_the_far_limit_and_back_again(string button, string far, string near, double travel)
    {
        using var player = new Player();
        player.Play(ByHand);
        player.Play($"expect {near} 1\nexpect {far} 0\npress {button}\nuntil {near} 0 0.3\nuntil {far} 1 {travel}");
        player.Play($"release {button}\nuntil {far} 0 0.3\nuntil {near} 1 {travel}");
    }

    [Fact]
    public void Outputs_that_drive_nothing_leave_the_forge_at_rest()
    {
        using var player = new Player();
        player.Play(ByHand + "\npress I:0.7\nwait 3");
        player.Play("hold I:0.2 1 0.1\nexpect I:0.3 0\nexpect I:0.4 1\nexpect I:0.5 0");
        Assert.Equal(0, Wrist(player).Rotation);
    }

    [Fact]
    public void Only_the_first_strike_flattens_the_blank_and_a_stop_restores_it()
    {
        using var player = new Player();
        // The arm stays forward for the whole test because I:0.0 is never released, so both
        // strikes land on the same blank.
        player.Play(ByHand + "\npress I:0.0\nuntil I:0.3 1 3");
        var blank = Blank(player);
        Assert.Equal(new(0.605f, 1), blank.Picture.Scale);

        player.Play("press I:0.1\nuntil I:0.5 1 1.2\nrelease I:0.1\nuntil I:0.4 1 1.2");
        Assert.True(blank.Blank.Colisiono);
        Assert.Equal(0.15f, blank.Picture.Scale.Y, 0.001f);

        player.Play("press I:0.1\nuntil I:0.5 1 1.2\nrelease I:0.1\nuntil I:0.4 1 1.2");
        Assert.Equal(0.15f, blank.Picture.Scale.Y, 0.001f);
        Assert.Equal(0.605f, blank.Picture.Scale.X, 0.001f);

        player.Play("stop\nwait 0.2");
        Assert.False(blank.Blank.Colisiono);
        Assert.Equal(new(0.605f, 1), blank.Picture.Scale);
    }

    [Fact]
    public void Each_forged_plate_is_laid_on_the_pallet_and_the_arm_takes_a_fresh_blank_for_the_next_cycle()
    {
        using var player = new Player();
        player.Play("scenario 37\nanswer\nrun\npush I:0.0\nuntil I:0.5 1 5\nuntil O:0.3 1 4");
        var (blank, picture) = Blank(player);
        Assert.True(blank.Colisiono);

        // The turn follows the output within half a second, both ways.
        player.Play("wait 0.5");
        Assert.Equal(90, Wrist(player).Rotation, 0.5);
        // The plate count is read with the gripper back but the arm still away (I:0.2 off). It
        // must be 0 here and 1 once I:0.2 comes on, which ties the laying to the arm's way home.
        player.Play("until O:0.3 0 3\nexpect C:0.ACC 1\nexpect I:0.2 0\nwait 0.5");
        Assert.Equal(0, Wrist(player).Rotation, 0.5);
        Assert.Equal(0, Plates(player).Count);

        // These are the references taken before the strike, so the fresh blank is the same node
        // with its flag and scale restored, not a new one.
        player.Play("until I:0.2 1 3");
        Assert.Equal((false, new(0.605f, 1)), (blank.Colisiono, picture.Scale));
        Assert.Equal(1, Plates(player).Count);

        // Red after the strike forgets it: the next cycle strikes its fresh blank, and that plate is laid down too.
        player.Play("push I:0.0\nuntil O:0.3 1 10\nwait 1\npush I:0.1\nuntil O:0.3 0 0.3\nuntil I:0.2 1 3\nwait 1");
        Assert.Equal(2, Plates(player).Count);
        // The accumulator reads 1 after a third strike, so the count began again after the red
        // button.
        player.Play("push I:0.0\nuntil I:0.5 1 5\nuntil I:0.2 1 10\nexpect C:0.ACC 1");
        Assert.Equal(3, Plates(player).Count);

        player.Play("stop\nwait 0.2");
        Assert.Equal(0, Plates(player).Count);
    }

    [Fact]
    public void A_stop_brings_every_actuator_back_at_once_and_its_sensors_keep_reporting_it()
    {
        using var player = new Player();
        player.Play(ByHand + "\npress I:0.0\npress I:0.6\nuntil I:0.3 1 3\npress I:0.1\nuntil I:0.5 1 1.2\nwait 0.5");
        Assert.Equal(90, Wrist(player).Rotation, 0.5);

        // Half a second is far less than the arm's normal way back, which may take up to 3 s, so
        // the stop must reset the actuators instead of driving them home.
        player.Play("stop\nwait 0.5\nexpect I:0.2 1\nexpect I:0.3 0\nexpect I:0.4 1\nexpect I:0.5 0");
        Assert.Equal(0, Wrist(player).Rotation);
        // If I:0.0 still drove the arm after the stop, I:0.2 would have gone off within 0.3 s of
        // the new run.
        player.Play("run\nwait 1\nexpect I:0.2 1\nexpect I:0.5 0");
    }

    /// <summary>
    /// Only O:0.1 comes on here. With tags 1, 2, 1 the arm and gripper share it and the press stays
    /// in "reposo"; with 4, 1, 4 the press alone moves. An actuator whose output was never on must
    /// stay in "reposo" and not take its "off" pose.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1, "adelante", "reposo", "gira")]
    [InlineData(1, 2, 3, "adelante", "reposo", "reposo")]
    [InlineData(2, 2, 3, "reposo", "reposo", "reposo")]
    [InlineData(4, 1, 4, "reposo", "abajo", "reposo")]
    public void One_output_number_moves_every_actuator_that_it_is_given(int brazoTag, int pistonTag, int pinzaTag, string arm, string press, string gripper)
    {
        using var player = new Player();
        player.Play("scenario 37\nrung I:0.0 -> ONO O:0.1\nload\nrun");
        var (brazo, piston, pinza) = (Controller("adelante", "atras"), Controller("abajo", "arriba"), Controller("gira", "regresa"));
        var forge = new Node();
        forge.Attach(brazo);
        forge.Attach(piston);
        forge.Attach(pinza);
        forge.Attach(new Forja(brazo, piston, pinza) { brazoTag = new(brazoTag), pistonTag = new(pistonTag), pinzaTag = new(pinzaTag) });
        player.World.Root.Add(forge);
        player.Play("wait 0.1\npress I:0.0\nwait 0.3");
        Assert.Equal((arm, press, gripper), (brazo.State, piston.State, pinza.State));

        player.Play("stop\nwait 0.1");
        Assert.Equal(("reposo", "reposo", "reposo"), (brazo.State, piston.State, pinza.State));

        static Animator Controller(string on, string off) =>
            new Animator("reposo") { ["reposo"] = new Pose(), [on] = new Pose(), [off] = new Pose() }.OnTriggers(on, off);
    }

    /// <summary>
    /// Single throws unless exactly one node carries an Aplasta. The picture is taken as that
    /// node's first child, so the order of its children matters.
    /// </summary>
    static (Aplasta Blank, Node Picture) Blank(Player player)
    {
        var node = player.World.Root.Subtree().Single(node => node.Find<Aplasta>() is not null);
        return (node.Find<Aplasta>()!, node.Children[0]);
    }

    static FinishedPlates Plates(Player player) =>
        player.World.Root.Subtree().Select(node => node.Find<FinishedPlates>()).Single(plates => plates is not null)!;

    /// <summary>
    /// The wrist is found as the direct parent of the blank's node; a node put between the two
    /// would be returned instead.
    /// </summary>
    static Node Wrist(Player player) =>
        player.World.Root.Subtree().Single(node => node.Children.Any(child => child.Find<Aplasta>() is not null));
}
