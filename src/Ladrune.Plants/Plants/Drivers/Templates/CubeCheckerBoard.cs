namespace Ladrune.Plants.Drivers.Templates;

/// <summary>
/// The cube checker on the box diverter's line: the feeder's system lamp, the first belt that runs on and in reverse, the
/// probe that comes down on the cube, the pusher that presses good cubes through the flap onto the roller track, and the
/// one over the second belt that throws out the bad ones.
/// </summary>
[Scenario(Index, Version = 1)]
sealed class CubeCheckerBoard : MachineTab
{
    const int Index = 38;
    const float BeltTop = -10;
    const float FeederX = -335;
    const float PusherX = 70;
    const float ProbeX = -150;
    const float RejectX = 250;
    const float BeltSpeed = 60;
    const float BoxHeight = 56;

    public CubeCheckerBoard()
    {
        var parts = Drives(6);
        var (system, belt, reverse, probe, good, bad) = (parts[0], parts[1], parts[2], parts[3], parts[4], parts[5]);
        Attach(Machine(Templates.CubeChecker, parts));

        var probing = new Cylinder(stroke: 34, bore: 26).At(ProbeX, BeltTop + BoxHeight + 60);
        probing.Head.Add(new Slab(6, 18, Finish.Iron, 2) { Y = -9 });
        probe.Follow = level => probing.Extension = level;
        var pusher = new Cylinder(stroke: 74).At(PusherX, 100);
        pusher.Head.Add(new Slab(70, 18, Finish.Hazard) { Y = -8 });
        good.Follow = level => pusher.Extension = level;
        var rejecter = new Cylinder(stroke: 50, bore: 40).At(RejectX, BeltTop + BoxHeight + 70);
        rejecter.Head.Add(new Slab(60, 16, Finish.Red, 2) { Y = -8 });
        bad.Follow = level => rejecter.Extension = level;

        // The cube rides the first belt, on or back, under the probe.
        var cube = Part.FromKit("box").At(ProbeX, BeltTop + BoxHeight / 2);
        Func<float> speed = () => reverse.IsOn ? -BeltSpeed : belt.IsOn ? BeltSpeed : 0;
        Attach(new Hooks
        {
            EveryFrame = () => cube.X = !Running ? ProbeX : Math.Clamp(cube.X + speed() * World.Delta, FeederX, PusherX - 90),
        });

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-120, 192));
        Add(Backdrops.Window(345, 192));
        Add(new Part(Index, "frame"));
        Add(cube);
        Add(new Part(Index, "feeder").At(FeederX, BeltTop));
        Add(new Lamp(Lamp.Green, 8, system.On).At(FeederX + 58, 205));
        Add(new Slab(16, 150, Finish.Steel, 0).At(ProbeX + 40, BeltTop + 90));
        Add(new Slab(56, 14, Finish.Steel, 3).At(ProbeX + 18, BeltTop + BoxHeight + 112));
        Add(probing);
        Add(pusher);
        Add(new Slab(51, 8, Finish.Yellow).At(PusherX - 26, BeltTop - 5));
        Add(new Slab(51, 8, Finish.Yellow).At(PusherX + 26, BeltTop - 5));
        Add(new Belt(-430, PusherX - 50, BeltTop, speed));
        Add(new Belt(PusherX + 50, 530, BeltTop, () => 0));
        Add(new Slab(16, 130, Finish.Steel, 0).At(RejectX + 40, BeltTop + 110));
        Add(new Slab(70, 14, Finish.Steel, 3).At(RejectX + 20, BeltTop + BoxHeight + 130));
        Add(rejecter);
        Add(new DirectionLamp(reverse.On) { Rotation = 180, Scale = new(0.6f) }.At(-235, -72));

        Sensor(142, 94, label: (40, -110), rotation: -28, scale: 1.2f);
        StartSwitch(360, 92, label: (370, 20), scale: 1.3f);

        Callout("O:0.0", target: (FeederX + 58, 212), label: (-340, 272));
        Callout("O:0.1", target: (-340, -72), label: (-340, -262));
        Callout("O:0.2", target: (-235, -72), label: (-130, -262));
        Callout("O:0.3", target: (ProbeX, BeltTop + BoxHeight + 90), label: (-130, 172));
        Callout("O:0.4", target: (PusherX - 8, 160), label: (60, 272));
        Callout("O:0.5", target: (RejectX, BeltTop + BoxHeight + 100), label: (300, 232));
    }
}
