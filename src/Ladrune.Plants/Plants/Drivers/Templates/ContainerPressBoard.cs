/*
 * Runs the PressBlindsAndPencils template on five drives and shows them as a press. The pump's
 * drive turns the motor, fills the pipe and raises the gauge, while a Slide joins the up and down
 * drives into one extension for the cylinder. The parts take their movement from the drives, but
 * the small green lamps ask the machine itself for its coils.
 */
using Ladrune.Look;

namespace Ladrune.Plants.Drivers.Templates;

/// <summary>
/// The drum line's container press, in manual mode: the press on the gantry lowers its head onto the drum under it and
/// lifts it, on oil that the pump drives and that the high-pressure valve raises on the gauge. The same coils work the
/// blinds and the pencil cutter, unseen; a green lamp beside each part shows its coil.
/// </summary>
[Scenario(62, Version = 1)]
sealed class ContainerPressBoard : MachineTab
{
    const int Index = 62;
    const float BeltTop = -40;
    const float PressX = 110;
    const float ToolY = 150;
    const float PumpX = 300;
    const float GaugeX = 300;
    const float GaugeY = 90;
    const float PanelX = 410;

    static readonly Color Oil = Color.Hex(0xE8A010);

    public ContainerPressBoard()
    {
        var drives = Drives(5);
        var (system, pump, up, down, high) = (drives[0], drives[1], drives[2], drives[3], drives[4]);
        // The drives go in as system, pump, up, down, high, the order of the callouts O:0.0 to
        // O:0.4. BlindsManualBoard runs the same template with first at 6, so a change to the
        // template reaches both scenes.
        var machine = Judge(new TemplateDriver(
            Templates.PressBlindsAndPencils, drives.Length, TemplateBoard.PartsOf(Templates.PressBlindsAndPencils, [.. drives.Select(drive => drive.Animator)], 1)));

        var press = new Cylinder(stroke: 44, bore: 42).At(PressX, ToolY);
        // The press and its lid hang on the cylinder's head, so both travel with the stroke.
        press.Head.Add(new Part(Index, "press"));
        press.Head.Add(new Part(Index, "lid") { Y = -58 });
        // Down is the working stroke. Held on for 0.4 s from rest, it gives an extension of 0.5,
        // and the head stays there when both coils go off. Coils that come on together send it
        // down, and a stopped machine brings it back to 0.
        Attach(new Slide(down, up, share => press.Extension = share, seconds: 0.8f));

        Add(new Part(Index, "room"));
        Add(new Part(Index, "frame"));
        Add(new Part(Index, "hopper"));
        Add(new Part(Index, "drum").At(PressX, BeltTop));
        Add(new Part(Index, "drum").At(PressX - 300, BeltTop));
        Add(new Pipe(pump.On, new(PumpX, Backdrops.Floor + 60), new(PumpX, ToolY + 80), new(PressX + 10, ToolY + 80), new(PressX + 10, ToolY + 40))
        {
            Fluid = Oil,
            Bore = 10,
        });
        Add(press);
        // The belt's speed is a constant 0, so the drums can stand at fixed places on it.
        Add(new Belt(-462, 330, BeltTop, () => 0, floor: BeltTop));
        Add(new Slab(30, 58, Finish.Iron, 5).At(PressX - 50, ToolY + 64));
        Add(new DirectionLamp(up.On) { Rotation = 90, Scale = new(0.6f) }.At(PressX - 50, ToolY + 77));
        Add(new DirectionLamp(down.On) { Rotation = -90, Scale = new(0.6f) }.At(PressX - 50, ToolY + 51));
        Add(new DriverSensor().At(PressX + 50, 100));

        // The gauge on the oil line, with the high-pressure valve's lamp under it.
        Add(new Figure(painter =>
        {
            painter.Circle(new(GaugeX, GaugeY), 26, Color.White);
            painter.Circle(new(GaugeX, GaugeY), 26, Colors.Outline, 2.5f);
            // The red mark lies about 20 from the centre, the length of the needle, so the tip can
            // reach it.
            painter.Line(new(GaugeX + 14, GaugeY - 14), new(GaugeX + 19, GaugeY - 6), Colors.Stop, 4);
        }));
        // The pump is tested first, so the high-pressure valve alone leaves the needle at 0; the
        // pump alone gives 0.45 and both give 0.95.
        Add(new Needle(() => pump.IsOn ? high.IsOn ? 0.95f : 0.45f : 0, sweep: 240, length: 20) { Width = 3, Hub = (4, Colors.Outline) }.At(GaugeX, GaugeY));
        Add(new Slab(40, 30, Finish.Iron, 5).At(GaugeX, GaugeY - 46));
        Add(new Lamp(Lamp.Red, 8, high.On).At(GaugeX, GaugeY - 46));
        Add(new Slab(96, 30, Finish.Iron, 4).At(PumpX, Backdrops.Floor + 15));
        Add(new Motor(pump.On).At(PumpX, Backdrops.Floor + 48));

        Add(new Post(PanelX, Backdrops.Floor, -150, width: 16));
        Add(new Slab(40, 40, Finish.Iron, 6).At(PanelX, -88));
        Add(new Lamp(Lamp.Green, 10, system.On).At(PanelX, -88));
        StartSwitch(PanelX, -150, label: (400, -262), scale: 1);

        (float X, float Y)[] coils = [(PanelX + 34, -88), (PumpX + 52, Backdrops.Floor + 56), (PressX - 78, ToolY + 77), (PressX - 78, ToolY + 51), (GaugeX + 34, GaugeY - 46)];
        // The places are listed in coil order and coils count from 1, hence i + 1; a place out of
        // order would put a coil's lamp beside the wrong part.
        foreach (var (i, (x, y)) in coils.Index())
            Add(new Lamp(Lamp.Green, 6, () => machine.IsLit(i + 1)).At(x, y));

        Callout("I:0.4", target: (PressX + 50, 88), label: (230, 196));
        Callout("O:0.0", target: (PanelX, -76), label: (290, -100));
        Callout("O:0.1", target: (PumpX, Backdrops.Floor + 48), label: (160, -262));
        Callout("O:0.2", target: (PressX - 62, ToolY + 77), label: (-150, 262));
        Callout("O:0.3", target: (PressX - 62, ToolY + 51), label: (-150, 196));
        Callout("O:0.4", target: (GaugeX, GaugeY - 58), label: (230, -20));
    }
}
