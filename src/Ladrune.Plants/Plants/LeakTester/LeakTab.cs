using Ladrune.Look;
using Ladrune.Plants.Drivers;

namespace Ladrune.Plants.LeakTester;

/// <summary>
/// One test place of the leak tester, as its challenges drive it: a piston lowers the bell onto the container under it
/// and lifts it again, and the vacuum pump draws the air out through the bell, which the gauge shows. The system lamp is
/// on the board over the start switch.
/// </summary>
abstract class LeakTab : MachineTab
{
    const int Index = 56;
    const float BeltTop = -122;
    const float BeamY = 173;
    const float CapY = 56;
    const float Stroke = 60;
    const float SensorY = -141;
    const float BoardX = 250;
    const float PumpX = 96;
    const float PumpY = -194;
    const float GaugeY = 40;

    /// <param name="judge">Made from the parts in the order of their coils: system, lid shut, lid open, vacuum.</param>
    protected LeakTab(Func<Animator[], Driver> judge)
    {
        var drives = Drives(4);
        var (system, shut, open, vacuum) = (drives[0], drives[1], drives[2], drives[3]);
        Judge(judge([.. drives.Select(drive => drive.Animator)]));

        var cylinder = new Cylinder(Stroke, bore: 36).At(0, CapY);
        cylinder.Head.Add(new Part(Index, "bell"));
        Attach(new Slide(shut, open, share => cylinder.Extension = share, seconds: 0.6f));

        Add(Backdrops.Workshop());
        Add(Backdrops.Window(-300, 150));
        Add(new Post(-160, Backdrops.Floor, BeamY, width: 18));
        Add(new Post(160, Backdrops.Floor, BeamY, width: 18));
        Add(new Post(BoardX, Backdrops.Floor, -5, width: 16));
        Add(new Slab(74, 110, Finish.Iron, 6).At(BoardX - 3, 110));
        Add(new Pipe(vacuum.On, new(-6, CapY + 104), new(-6, BeamY + 30), new(140, BeamY + 30), new(140, PumpY + 4), new(PumpX + 30, PumpY + 4))
        {
            Bore = 10,
            Fluid = Color.Hex(0xB7C6D6),
        });
        Add(cylinder);
        Add(new Slab(360, 26, Finish.Blue).At(0, BeamY));
        Add(new Slab(30, 58, Finish.Iron, 5).At(-60, BeamY - 44));
        Add(new DirectionLamp(shut.On) { Rotation = -90, Scale = new(0.6f) }.At(-60, BeamY - 31));
        Add(new DirectionLamp(open.On) { Rotation = 90, Scale = new(0.6f) }.At(-60, BeamY - 57));
        Add(new Post(-440, Backdrops.Floor, BeltTop - 36));
        Add(new Post(190, Backdrops.Floor, BeltTop - 36));
        foreach (var x in (float[])[-300, -150, 0])
            Add(new Part(Index, "container").At(x, BeltTop));
        Add(new Belt(-480, 230, BeltTop, () => 0, floor: BeltTop));
        Add(new DriverSensor { Rotation = 180 }.At(0, SensorY));
        Add(new Motor(vacuum.On).At(PumpX, PumpY));

        Add(new Figure(painter =>
        {
            painter.Circle(new(160, GaugeY), 24, Color.White);
            painter.Circle(new(160, GaugeY), 24, Colors.Outline, 2.5f);
            painter.Line(new(146, GaugeY - 12), new(152, GaugeY - 6), Colors.Stop, 3);
        }));
        Add(new Needle(() => vacuum.Level, sweep: 240, length: 18) { Width = 3, Hub = (4, Colors.Outline) }.At(160, GaugeY));
        Add(new Lamp(Lamp.Green, 10, system.On).At(BoardX, 120));
        StartSwitch(BoardX, -45, label: (390, -45), scale: 1);

        Callout("I:0.4", target: (0, SensorY - 10), label: (-150, -232));
        Callout("O:0.0", target: (BoardX, 132), label: (390, 200));
        Callout("O:0.1", target: (-72, BeamY - 31), label: (-300, 262));
        Callout("O:0.2", target: (-72, BeamY - 57), label: (-320, 150));
        Callout("O:0.3", target: (PumpX, PumpY), label: (330, -200));
    }

    /// <summary>Beside each part, in the order of their coils: where a lamp that shows its coil can go.</summary>
    protected static readonly Vector2[] CoilPlaces = [new(BoardX, 90), new(-30, BeamY - 31), new(-30, BeamY - 57), new(PumpX + 48, PumpY + 16)];
}
