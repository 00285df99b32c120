using Ladrune.Plc;

namespace Ladrune.Plants.Drivers;

/// <summary>
/// A challenge tab that shows its page's machine at work: the parts that its driver starts and stops, each drawn as it
/// moves in the page's plant, the start switch and, where the machine answers, the body of its sensor.
/// </summary>
abstract class MachineTab : PlantScene
{
    /// <summary>The driver that judges the tab, once <see cref="Judge"/> has been given it.</summary>
    public Driver Driver { get; private set; } = null!;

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
}
