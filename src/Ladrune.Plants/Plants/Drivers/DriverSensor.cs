
namespace Ladrune.Plants.Drivers;

/// <summary>The body and lamp of the sensor that a driver presses and releases.</summary>
sealed class DriverSensor() : SensorBody(() => PlantScene.Wired.IsPressed(Driver.SensorInput));
