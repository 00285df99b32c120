using Ladrune.Plants.Drivers.Templates;
using Ladrune.Plc;

namespace Ladrune.Plants.Drivers;

/// <summary>
/// A challenge tab that shows its page's machine at work: the parts that its driver starts and stops, each drawn as it
/// moves in the page's plant, the start switch and, where the machine answers, the body of its sensor.
/// </summary>
abstract class MachineTab : PlantScene
{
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
    protected static Func<bool> Sensed => () => InputFisico.Singleton.IsPressed(Driver.SensorInput);

    /// <summary>One part a driver works for each of its parts, in the order of their coils, attached to the tab.</summary>
    protected Drive[] Drives(int count, float seconds = 0.4f)
    {
        var drives = new Drive[count];
        for (var i = 0; i < count; i++)
        {
            drives[i] = new Drive(seconds);
            Attach(drives[i].Animator);
        }
        return drives;
    }

    protected T Judge<T>(T driver) where T : Driver
    {
        Driver = Attach(driver);
        return driver;
    }

    /// <summary>The driver made from the animators of the tab's own parts.</summary>
    protected T Judge<T>(Func<Animator[], T> make) where T : Driver => Judge(make([.. Parts.Select(part => part.Animator)]));

    /// <summary>A template's machine on the tab's own parts, those on show from its part <paramref name="first"/> on.</summary>
    protected TemplateDriver Judge(Template template, int first = 1) =>
        Judge(parts => new TemplateDriver(template, parts.Length, TemplateBoard.PartsOf(template, parts, first)));

    /// <summary>The start switch, "I:0.0", in its own box.</summary>
    protected void StartSwitch(float x, float y, (float X, float Y) label, float scale = 1.4f)
    {
        Add(new ControlBox(new Selector(0)) { Scale = new(scale) }.At(x, y));
        Callout("I:0.0", target: (x, y + 14 * scale), label: label);
    }

    /// <summary>The driver's sensor as a body of the kit, aimed by <paramref name="rotation"/>.</summary>
    protected void Sensor(float x, float y, (float X, float Y) label, float rotation = 0, float scale = 1.3f)
    {
        Add(new DriverSensor { Rotation = rotation, Scale = new(scale) }.At(x, y));
        Callout("I:0.4", target: (x, y), label: label);
    }

    /// <summary>In the modes in which a template's machine follows its coils, a green light beside each part shows its coil.</summary>
    protected void CoilLamps(TemplateDriver machine, params (float X, float Y)[] at)
    {
        if (!machine.Template.HasLamps)
            return;
        foreach (var (i, (x, y)) in at.Index())
            Add(new Lamp(Lamp.Green, 7, () => machine.IsLit(i + 1)).At(x, y));
    }
}
