using Ladrune.Plants.BottleChecker;

namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>
/// The bottling line under its judge: the system and automatic lamps on the control post, the belts that carry the
/// bottles from the feeder past the camera, and the pusher over the flap with its two valve coils, forward and back.
/// </summary>
[Scenario(BottleCheckerScene.Index, Version = 2)]
sealed class BottleRejectChallengeScene : MachineTab
{
    const int Index = BottleCheckerScene.Index;
    const float BeltTop = -40;
    const float FeederX = -380;
    const float PusherX = 90;
    const float Speed = 70;

    public BottleRejectChallengeScene()
    {
        var drives = Drives(5);
        var (system, automatic, belt, push, back) = (drives[0], drives[1], drives[2], drives[3], drives[4]);
        Judge(new Ejercicio43([.. drives.Select(drive => drive.Animator)]));

        // Forward takes the rod down, back draws it up again.
        var pusher = new Cylinder(stroke: 60, bore: 40).At(PusherX, 110);
        pusher.Head.Add(new Slab(44, 16, Finish.Hazard) { Y = -6 });
        Attach(new Slide(push, back, share => pusher.Extension = share, seconds: 0.35f));
        Func<float> speed = () => belt.IsOn ? Speed : 0;

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-330, 192));
        Add(Backdrops.Window(300, 192));
        Add(new Part(Index, "frame"));
        Add(new Procession(FeederX, 520, BeltTop, 6, Bottle, speed));
        Add(new Part(Index, "feeder").At(FeederX, BeltTop));
        Add(pusher);
        Add(new Slab(22, 46, Finish.Iron).At(PusherX - 32, 187));
        Add(new Lamp(Lamp.Green, 7, push.On).At(PusherX - 32, 198));
        Add(new Lamp(Lamp.Amber, 7, back.On).At(PusherX - 32, 176));
        Add(new Part(Index, "bin").At(PusherX, -216));
        Add(Flap(PusherX - 48, side: 1));
        Add(Flap(PusherX + 48, side: -1));
        Add(new Belt(-450, PusherX - 50, BeltTop, speed));
        Add(new Belt(PusherX + 50, 450, BeltTop, speed));
        Add(new Node { Rotation = 35, Children = { new Part(Index, "camera"), new Lamp(Lamp.Red, 6, Sensed).At(14, -13) } }.At(186, 72));
        Add(new Slab(70, 32, Finish.Iron).At(380, 186));
        Add(new Lamp(Lamp.Green, 9, system.On).At(364, 186));
        Add(new Lamp(Lamp.Amber, 9, automatic.On).At(396, 186));
        StartSwitch(380, 116, label: (250, 140));

        Callout("I:0.4", target: (196, 60), label: (250, 20));
        Callout("O:0.0", target: (364, 186), label: (236, 206));
        Callout("O:0.1", target: (396, 198), label: (300, 262));
        Callout("O:0.2", target: (-350, -100), label: (-380, -262));
        Callout("O:0.3", target: (PusherX - 38, 198), label: (-60, 270));
        Callout("O:0.4", target: (PusherX - 38, 176), label: (-90, 196));
    }

    /// <summary>A good bottle or, one in three, a cracked amber one.</summary>
    static Node Bottle(int i) => new Part(Index, i % 3 == 2 ? "bottle-bad" : "bottle-good");

    /// <summary>One leaf of the flap between the belts; the bottles roll over it.</summary>
    static Node Flap(float hinge, int side) =>
        new Node { Children = { new Slab(47, 8, Finish.Yellow) { X = side * 24 }, new Figure(BottleCheckerScene.PaintHinge) } }.At(hinge, BeltTop - 5);
}
