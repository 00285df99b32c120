/*
 * Lays out a test bench on which seven coil drives work lamps, a clamp, a finger and a counter.
 * The constructor wires everything; after that a hook run every frame turns the finger drives into
 * movement and the switching-on of coils into the phone's state and the tally. The phone's home
 * screen and the readout fetch those two values through lambdas, while both jaws follow one slide.
 */
using Ladrune.Plants.ButtonTester;
using static Ladrune.Plants.Drivers.Following.CoilRule;

namespace Ladrune.Plants.Drivers.Following;

/// <summary>
/// The button tester's challenge on its jig: a clamp shuts on the phone in its cradle and opens, the finger presses the
/// power button to switch the phone on and again to switch it off, and the tally counter counts. The system and automatic
/// lamps stand at the end of the bench.
/// </summary>
[Scenario(ButtonJigScene.Index, Version = 2)]
sealed class ButtonTesterBoardScene : MachineTab
{
    const int Index = ButtonJigScene.Index;
    const float BenchTop = -150;
    const float PhoneY = 40;
    const float PowerY = 110;
    const float ButtonFace = 94;
    const float FingerStroke = 40;
    /// <summary>
    /// Comes to 59, which puts the finger's cylinder at x = 94 + 59 = 153. The stroke is part of
    /// the sum, so a longer stroke moves the cylinder back and the pressing point stays put.
    /// </summary>
    const float Reach = 14 + FingerStroke + 6 - 1;
    const float ClampY = -100;
    const float ClampStroke = 24;
    const float StartX = 420;
    const float CounterX = 296;

    bool phoneOn;
    int counted;

    public ButtonTesterBoardScene()
    {
        var drives = Drives(7);
        var (system, automatic, shut, open, fingerOn, fingerOff, counter) =
            (drives[0], drives[1], drives[2], drives[3], drives[4], drives[5], drives[6]);
        // Rules match drives by position, so this list, the unpacking above and the O:0 callouts
        // must keep one order.
        Judge(new CoilFollower([Follow, Follow, Stroke, Stroke, Stroke, Stroke, Follow], [.. drives.Select(drive => drive.Animator)]));

        var jaws = new[] { Jaw(side: 1), Jaw(side: -1) };
        Attach(new Slide(shut, open, share =>
        {
            foreach (var jaw in jaws)
                jaw.Extension = share;
        }, seconds: 0.3f));
        var finger = new Cylinder(FingerStroke, bore: 34) { Rotation = -90 }.At(ButtonFace + Reach, PowerY);
        finger.Head.Add(new Slab(30, 12, Finish.Iron, 4));
        // Last frame's coil states, kept alive by the hook's closure. They are stored even while
        // stopped, so a coil already on when running begins does not count as a fresh press.
        var (onWas, offWas, counterWas) = (false, false, false);
        Attach(new Hooks
        {
            EveryFrame = () =>
            {
                // Two coils push the same finger, so the one that is further out decides.
                finger.Extension = MathF.Max(fingerOn.Level, fingerOff.Level);
                // Only the moment a coil comes on matters. With the phone on, a fresh fingerOff
                // gives false || (true && !true), so it goes off; holding that coil changes
                // nothing more. If both come on in one frame, on wins. Stopping switches the phone
                // off.
                phoneOn = Running && (fingerOn.IsOn && !onWas || (phoneOn && !(fingerOff.IsOn && !offWas)));
                // A coil held on for many frames adds one; it must go off before it can count
                // again.
                counted = !Running ? 0 : counted + (counter.IsOn && !counterWas ? 1 : 0);
                (onWas, offWas, counterWas) = (fingerOn.IsOn, fingerOff.IsOn, counter.IsOn);
            },
        });

        Add(new Part(Index, "lab"));
        Add(new Part(Index, "cradle").At(0, BenchTop));
        Add(new Part(Index, "phone").At(0, PhoneY));
        Add(new Part(Index, "home") { When = () => phoneOn }.At(0, PhoneY));
        // The posts stand at x = 94 + 24 + 74 = 192 on either side; the clamp's lamp box below
        // repeats this sum to sit on the left one.
        foreach (var side in (int[])[1, -1])
            Add(new Post(side * (ButtonFace + ClampStroke + 74), BenchTop, ClampY + 30, width: 12));
        foreach (var jaw in jaws)
            Add(jaw);
        Add(new Post(2 * ButtonFace + 12, BenchTop, PowerY + 26));
        Add(finger);
        Add(new Part(Index, "camera").At(0, 250));
        Add(new Slab(30, 80, Finish.Iron, 6).At(2 * ButtonFace + 12, PowerY - 65));
        Add(new Lamp(Lamp.Green, 7, fingerOn.On).At(2 * ButtonFace + 12, PowerY - 40));
        Add(new Lamp(Lamp.Amber, 7, fingerOff.On).At(2 * ButtonFace + 12, PowerY - 90));
        Add(new Slab(56, 28, Finish.Iron, 5).At(-ButtonFace - ClampStroke - 74, ClampY + 44));
        Add(new Lamp(Lamp.Green, 7, shut.On).At(-ButtonFace - ClampStroke - 88, ClampY + 44));
        Add(new Lamp(Lamp.Amber, 7, open.On).At(-ButtonFace - ClampStroke - 60, ClampY + 44));
        Add(new Post(-270, BenchTop, 70));
        Add(new DriverSensor { Rotation = 90 }.At(-270, 80));

        Add(new Slab(96, 56, Finish.White, 7).At(CounterX, BenchTop + 28));
        // Shows the last two digits only: after 99 it reads 0, while the count itself goes on.
        Add(new Readout(70, () => counted % 100).At(CounterX - 6, BenchTop + 28));
        Add(new Lamp(Lamp.Amber, 5, counter.On).At(CounterX + 40, BenchTop + 44));
        Add(new Slab(40, 56, Finish.White, 7).At(-420, BenchTop + 28));
        Add(new Lamp(Lamp.Green, 10, system.On).At(-420, BenchTop + 28));
        Add(new Slab(40, 56, Finish.White, 7).At(-360, BenchTop + 28));
        Add(new Lamp(Lamp.Amber, 10, automatic.On).At(-360, BenchTop + 28));
        StartSwitch(StartX, BenchTop + 28, label: (400, -40), scale: 1);

        Callout("I:0.4", target: (-258, 80), label: (-390, 150));
        Callout("O:0.0", target: (-420, BenchTop + 16), label: (-390, -215));
        Callout("O:0.1", target: (-360, BenchTop + 16), label: (-200, -262));
        Callout("O:0.2", target: (-ButtonFace - ClampStroke - 88, ClampY + 52), label: (-380, 10));
        Callout("O:0.3", target: (-ButtonFace - ClampStroke - 60, ClampY + 36), label: (-60, -215));
        Callout("O:0.4", target: (2 * ButtonFace + 24, PowerY - 40), label: (360, PowerY + 10));
        Callout("O:0.5", target: (2 * ButtonFace + 24, PowerY - 90), label: (350, PowerY - 90));
        Callout("O:0.6", target: (CounterX + 40, BenchTop + 44), label: (300, -215));
    }

    /// <summary>A jaw of the clamp: a short cylinder on a post at one side of the phone, pointing in at it.</summary>
    static Cylinder Jaw(int side)
    {
        // Side 1 gives x = 94 + 24 + 30 = 148 turned by -90, side -1 its mirror at -148 turned by
        // 90, so both heads face the phone.
        var jaw = new Cylinder(ClampStroke, bore: 28) { Rotation = -side * 90 }.At(side * (ButtonFace + ClampStroke + 30), ClampY);
        jaw.Head.Add(new Slab(20, 30, Finish.Iron, 4));
        return jaw;
    }
}
