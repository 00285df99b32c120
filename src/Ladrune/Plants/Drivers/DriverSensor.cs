using Ladrune.Plc;

namespace Ladrune.Plants.Drivers;

/// <summary>The body and lamp of the sensor that a driver presses and releases.</summary>
sealed class DriverSensor : Node
{
    public DriverSensor()
    {
        Add(Part.FromKit("sensor"));
        Add(new Lamp(Lamp.Green, 6.5f, () => InputFisico.Singleton.IsPressed(Driver.SensorInput)).At(0, 2));
    }
}
