using Ladrune.Plc;

namespace Ladrune.Exercises.Standalone;

/// <summary>A sensor that a clip works through its events, such as a limit switch at the end of a stroke.</summary>
sealed class InputDeviceAnimEvent(InputNumber deviceTag)
{
    public void SendSignal() => InputDevice.SendSignal(deviceTag, true);

    public void UnsendSignal() => InputDevice.SendSignal(deviceTag, false);
}
