using Ladrune.Plants.Drivers.Templates;

namespace Ladrune.Plants.Drivers;

/// <summary>
/// A challenge tab that draws its page's machine: one <see cref="Drive"/> per part that its driver starts and stops, the
/// art following each drive, the start switch and, where the machine answers, its sensor.
/// </summary>
abstract class MachineTab : PlantScene
{
    /// <param name="parts">How many parts the driver works, in the order of its parts.</param>
    protected MachineTab(int parts)
    {
        Drives = [.. Enumerable.Range(0, parts).Select(_ => new Drive())];
        foreach (var drive in Drives)
            Attach(drive.Animator);
    }

    public Driver Driver { get; private set; } = null!;

    /// <summary>The parts, in the order of the driver's.</summary>
    protected Drive[] Drives { get; }

    protected Animator[] Animators => [.. Drives.Select(drive => drive.Animator)];

    /// <summary>Attaches the driver made from the parts' animators.</summary>
    protected T Drive<T>(Func<Animator[], T> make) where T : Driver
    {
        var driver = make(Animators);
        Driver = Attach(driver);
        return driver;
    }

    /// <summary>A template's machine, with the parts on show from its part <paramref name="first"/> on.</summary>
    protected TemplateDriver Drive(Template template, int first = 1) =>
        Drive(parts => new TemplateDriver(template, parts.Length, TemplateBoard.PartsOf(template, parts, first)));

    /// <summary>The start switch, a rotary switch in its own box.</summary>
    protected void StartSwitch(float x, float y, (float X, float Y) label)
    {
        Add(new ControlBox(new Selector(0)).At(x, y));
        Callout("I:0.0", target: (x, y + 14), label: label);
    }

    /// <summary>The sensor that the driver presses and releases.</summary>
    protected void Sensor(float x, float y, (float X, float Y) label, float rotation = 0)
    {
        Add(new DriverSensor { Rotation = rotation }.At(x, y));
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
