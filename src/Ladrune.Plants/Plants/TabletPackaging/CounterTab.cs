using Ladrune.Plants.Drivers;
using static Ladrune.Plants.TabletPackaging.TabletPackagingScene;

namespace Ladrune.Plants.TabletPackaging;

/// <summary>
/// The tablet line as its counting challenge drives it: with the system on, the feeder's lamp lights; the belt carries the
/// bottles under the filler, capper and sealer, and the stopper comes down between the filler and the capper to hold them.
/// </summary>
abstract class CounterTab : MachineTab
{
    const int Index = 74;
    const float StopperX = -140;
    const float StopperTop = 60;
    const float Speed = 60;

    protected CounterTab() : base(parts: 3)
    {
        var (system, belt, stopper) = (Parts[0], Parts[1], Parts[2]);
        Add(Backdrops.Workshop());
        Add(new Post(-330, Backdrops.Floor, Beam));
        Add(new Post(260, Backdrops.Floor, Beam));
        Add(new Slab(640, 18, Finish.Blue) { Y = Beam, X = -35 });
        Add(new Part(Index, "feeder").At(StartX, BeltTop));
        Add(new Belt(BeltLeft, BeltRight, BeltTop, () => belt.IsOn ? Speed : 0));
        Add(new Part(Index, "box").At(BoxX + 90, Backdrops.Floor));
        Add(new Procession(StartX + 40, 300, BeltTop, 5, _ => new Part(Index, "bottle"), () => belt.IsOn ? Speed : 0));
        Add(new Post(FillerX, BottleTop + 170, Beam, width: 10));
        Add(new Part(Index, "filler").At(FillerX, BottleTop + 20));
        Add(new Part(Index, "capper").At(CapperX, BottleTop + 60));
        var sealer = Add(new Cylinder(86, bore: 40).At(SealerX, BottleTop + 140));
        sealer.Head.Add(new Part(Index, "sealer-head"));

        // The stopper hangs from the beam; its plate comes down across the belt and holds the bottles behind it.
        Add(new Slab(8, Beam - StopperTop - 60, radius: 0).At(StopperX, (Beam + StopperTop + 60) / 2));
        var stop = Add(new Cylinder(stroke: 80, bore: 30).At(StopperX, StopperTop));
        stop.Head.Add(new Slab(14, 60, Finish.Red, 3) { Y = -30 });
        stopper.Follow = level => stop.Extension = level;

        Add(new Lamp(Lamp.Green, 8, system.On).At(StartX, BeltTop + 180));
        Add(new ControlBox(new Selector(new(0))).At(ControlX, 40));
        Callout("I:0.0", target: (ControlX, 54), label: (300, 120));
        Add(new Post(FillerX + 62, Backdrops.Floor, BeltTop + 30, width: 8));
        Sensor(FillerX + 62, BeltTop + 40, label: (-150, -20), rotation: -90);

        Callout("O:0.0", target: (StartX, BeltTop + 180), label: (-400, 210));
        Callout("O:0.1", target: (-300, BeltTop - 19), label: (-330, -262));
        Callout("O:0.2", target: (StopperX + 15, StopperTop + 70), label: (-60, 200));
    }

    /// <summary>Beside each part, where its coil's green light goes.</summary>
    protected static (float, float)[] Lamps => [(StartX + 24, BeltTop + 180), (-255, BeltTop - 60), (StopperX + 30, StopperTop + 20)];
}
