using Ladrune.Plants.Drivers.Templates;
using Ladrune.Plc;

namespace Ladrune.Plants.Drivers;

/// <summary>
/// A challenge tab that shows its page's machine at work: one <see cref="Drive"/> for each part that its driver starts and
/// stops, which the machine's art follows, the start switch "I:0.0" and, where the machine answers, the driver's sensor.
/// </summary>
abstract class MachineTab : PlantScene
{
    /// <summary>The switch that starts the learner's program.</summary>
    public static readonly InputNumber StartInput = new(0);

    protected MachineTab()
    {
    }

    /// <summary>A tab whose machine is drawn before the driver is chosen: its parts are made at once, in the order of the driver's.</summary>
    protected MachineTab(int parts) => Parts = Drives(parts);

    /// <summary>The driver that judges the tab, once <see cref="Judge"/> has been given it.</summary>
    public Driver Driver { get; private set; } = null!;

    /// <summary>The parts made with the tab, in the order of the driver's.</summary>
    protected Drive[] Parts { get; } = [];

    /// <summary>Whether the driver holds its sensor, "I:0.4", pressed.</summary>
    protected static Func<bool> Sensed => () => Wired.IsPressed(Driver.SensorInput);

    /// <summary>A part that the driver works, attached to the scene; the art reads it.</summary>
    protected Drive Drive(float seconds = 0.4f)
    {
        var drive = new Drive(seconds);
        Attach(drive.Animator);
        return drive;
    }

    /// <summary>Drives for the parts, in the order of the driver's parts.</summary>
    protected Drive[] Drives(int count, float seconds = 0.4f) => [.. Enumerable.Range(0, count).Select(_ => Drive(seconds))];

    protected static Animator[] Animators(IEnumerable<Drive> drives) => [.. drives.Select(drive => drive.Animator)];

    /// <summary>The driver of a rule table, with the drives on show as its parts from <paramref name="first"/> on.</summary>
    protected static TemplateDriver Machine(Template template, Drive[] shown, int first = 1) =>
        new(template, shown.Length, TemplateBoard.PartsOf(template, Animators(shown), first));

    protected T Judge<T>(T driver) where T : Driver
    {
        Driver = Attach(driver);
        return driver;
    }

    /// <summary>The driver made from the animators of the tab's own parts.</summary>
    protected T Judge<T>(Func<Animator[], T> make) where T : Driver => Judge(make(Animators(Parts)));

    /// <summary>A template's machine on the tab's own parts, those on show from its part <paramref name="first"/> on.</summary>
    protected TemplateDriver Judge(Template template, int first = 1) =>
        Judge(parts => new TemplateDriver(template, parts.Length, TemplateBoard.PartsOf(template, parts, first)));

    /// <summary>The switch that starts the learner's program, on a box of its own or, unboxed, on the machine's panel.</summary>
    protected void StartSwitch(float x, float y, (float X, float Y) label, bool boxed = true, float scale = 1.4f)
    {
        Add(boxed ? new ControlBox(new Selector(StartInput)) { Scale = new(scale) } : (Node)new Selector(StartInput)).At(x, y);
        Callout(StartInput.ToString(), target: (x, y + (boxed ? 14 * scale : 14)), label: label);
    }

    /// <summary>The sensor that the driver presses and releases, "I:0.4", aimed by <paramref name="rotation"/>.</summary>
    protected void Sensor(float x, float y, (float X, float Y) label, float rotation = 0, float scale = 1.3f)
    {
        Add(new DriverSensor { Rotation = rotation, Scale = new(scale) }.At(x, y));
        Callout(Driver.SensorInput.ToString(), target: (x, y), label: label);
    }

    /// <summary>The green lamp that a rule table lights while it follows coil k, on the part that the coil works.</summary>
    protected void CoilLamp(TemplateDriver machine, int k, float x, float y) =>
        Add(new Lamp(Lamp.Green, 8, () => machine.IsLit(k)).At(x, y));

    /// <summary>In the modes in which a template's machine follows its coils, a green light beside each part shows its coil.</summary>
    protected void CoilLamps(TemplateDriver machine, params (float X, float Y)[] at)
    {
        if (!machine.Template.HasLamps)
            return;
        foreach (var (i, (x, y)) in at.Index())
            Add(new Lamp(Lamp.Green, 7, () => machine.IsLit(i + 1)).At(x, y));
    }
}
